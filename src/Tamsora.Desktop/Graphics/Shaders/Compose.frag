#version 330 core

uniform sampler2D world;
uniform sampler2D overlay;

in vec2 uv;
out vec4 pixel;

void main()
{
    vec2 size = vec2(textureSize(world, 0));
    vec4 screens = texelFetch(overlay, ivec2(vec2(uv.x, 1.0 - uv.y) * size), 0);
    pixel = vec4(texelFetch(world, ivec2(uv * size), 0).rgb * (1.0 - screens.a) + screens.rgb, 1.0);
}
