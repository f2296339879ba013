#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 placement;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec2 flashAndUnlit;

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform mat4 toGroundMap;
uniform mat4 toLampMap;
uniform vec3 toSun;
uniform float shadowLift;
uniform float night;

out vec4 surface;
out vec4 shadowAndSun;
out vec4 groundAndLamp;
out vec4 shape;

void main()
{
    vec4 world = vec4(vec4(position, 1.0) * placement, 1.0);
    gl_Position = toClip * world;

    // Cofactors keep normals true under uneven scale.
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 normal = normalAndGlow.xyz * mat3(cross(y, z), cross(z, x), cross(x, y));
    normal = normalize(normal) * sign(dot(x, cross(y, z)));

    surface = color * tint;
    surface.rgb = mix(surface.rgb, vec3(1.0), flashAndUnlit.x);

    // Level ground takes the full sun, so that it shows the colour it was painted in.
    float sun = clamp(dot(normal, toSun) / toSun.y, 0.0, 1.1);
    shadowAndSun = vec4((toShadowMap * (world + vec4(normal * shadowLift, 0.0))).xyz * 0.5 + 0.5, sun);
    groundAndLamp = vec4((toGroundMap * world).xy, (toLampMap * world).xy) * 0.5 + 0.5;

    float sky = 0.94 + 0.06 * normal.y + 0.07 * max(normal.x, 0.0);
    float unlit = max(max(flashAndUnlit.x, flashAndUnlit.y), normalAndGlow.w * mix(0.35, 1.0, night));
    shape = vec4(world.y, 1.0 - abs(normal.y), sky, unlit);
}
