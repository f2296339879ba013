#version 330 core

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 placement;
layout(location = 6) in vec4 tint;

uniform mat4 toClip;

out vec4 light;

void main()
{
    gl_Position = toClip * vec4(vec4(position, 1.0) * placement, 1.0);
    light = color * tint;
}
