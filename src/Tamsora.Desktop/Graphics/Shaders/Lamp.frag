#version 330 core

in vec4 light;
out vec4 pixel;

void main()
{
    pixel = vec4(light.rgb * light.a, light.a);
}
