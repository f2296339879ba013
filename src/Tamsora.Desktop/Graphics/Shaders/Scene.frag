#version 330 core

uniform sampler2DShadow shadowMap;
uniform sampler2D groundMap;
uniform sampler2D lampMap;
uniform vec2 shadowTexel;
uniform float groundMapHeight;
uniform vec3 direct;
uniform vec3 ambient;
uniform float night;

in vec4 surface;
in vec4 shadowAndSun;
in vec4 groundAndLamp;
in vec4 shape;
out vec4 pixel;

// Light that bounces off warm floors and walls keeps upright faces in the shade from turning grey.
const vec3 bounce = vec3(0.09, 0.06, -0.03);

// A blue light alone would turn warm colours to mud, so a little blue is added wherever the light is low.
const vec3 haze = vec3(0.02, 0.03, 0.22);

float sunlit(float x, float y)
{
    return texture(shadowMap, vec3(shadowAndSun.xy + vec2(x, y) * shadowTexel, shadowAndSun.z));
}

void main()
{
    float height = max(shape.x, 0.0), upright = shape.y, sky = shape.z, unlit = clamp(shape.w, 0.0, 1.0);

    float sun = shadowAndSun.w * 0.25 * (sunlit(-0.5, -1.2) + sunlit(1.2, -0.5) + sunlit(0.5, 1.2) + sunlit(-1.2, 0.5));
    vec3 light = mix((ambient + bounce * upright * (1.0 - night)) * sky, direct, sun);

    // Lamplight takes the place of the night's; it fades up a wall, so that it reads as a pool.
    vec4 lamps = texture(lampMap, groundAndLamp.zw) * clamp(1.35 - height * 0.13, 0.0, 1.0);
    light = light * (1.0 - lamps.a) + (lamps.rgb * 0.75 + lamps.a * 0.33) * (0.9 - 0.1 * upright + 0.14 * shadowAndSun.w);

    // Darker where the surroundings stand higher than this point, and at the foot of everything upright.
    float surroundings = (1.0 - texture(groundMap, groundAndLamp.xy).r) * groundMapHeight;
    float hemmedIn = clamp((surroundings - height) / 1.5, 0.0, 1.0);
    float atFoot = upright * max(1.0 - height / 1.1, 0.0);
    light *= 1.0 - vec3(0.25, 0.26, 0.21) * min(hemmedIn + 0.45 * atFoot, 1.0);

    vec3 lit = surface.rgb * light + haze * mix(0.6, 1.0, night) * (1.0 - light.r) * (1.0 - surface.b * 0.7);
    pixel = vec4(mix(lit, surface.rgb, unlit), surface.a);
}
