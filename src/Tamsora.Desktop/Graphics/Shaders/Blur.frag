#version 330 core

// Half of a Gaussian blur of the red channel. Each outer tap falls between two texels and reads both.
uniform sampler2D source;
uniform vec2 texelStep;

in vec2 uv;
out vec4 pixel;

float pair(float texels)
{
    return texture(source, uv + texelStep * texels).r + texture(source, uv - texelStep * texels).r;
}

void main()
{
    pixel = vec4(texture(source, uv).r * 0.2270 + pair(1.3846) * 0.3162 + pair(3.2308) * 0.0703);
}
