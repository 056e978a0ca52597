// Compiled ahead of every shader. Colours stay in sRGB throughout, so that a palette colour is what shows.

uniform mat4 worldToClip;
uniform float time;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyAmbient;

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 worldToShadow;
uniform float shadowTexelInWorld;

// Looking the shadow up a little off the surface keeps the surface from shading itself.
vec3 placeInShadowMap(vec3 facing)
{
    return (worldToShadow * vec4(position + facing * shadowTexelInWorld, 1.0)).xyz;
}
#else
#define VARYING in

out vec4 pixel;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

// 0 in shadow and 1 in the sun.
float sunlight(vec3 place)
{
    place.z = min(place.z, 1.0);
    return (texture(shadowMap, place + vec3(0.22, 0.82, 0.0) * shadowTexel)
        + texture(shadowMap, place + vec3(0.6, -0.6, 0.0) * shadowTexel)
        + texture(shadowMap, place + vec3(-0.82, -0.22, 0.0) * shadowTexel)) / 3.0;
}
#endif
