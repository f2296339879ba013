#version 330 core

layout(location = 0) in vec3 position;
layout(location = 3) in mat3x4 placement;

uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(vec4(position, 1.0) * placement, 1.0);
}
