// Compiled ahead of every shader. Colours stay in sRGB throughout, so that a palette colour is what shows.

uniform mat4 worldToClip;
uniform float time;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyAmbient;

#ifdef VERTEX
#define VARYING out

// A surface drawn twice, its depth by one program and its colours by another, must land on the same depth.
invariant gl_Position;

#ifdef INSTANCED
layout(location = 0) in vec3 meshPosition;
layout(location = 1) in vec3 meshNormal;
layout(location = 2) in vec4 meshColor;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 axisX;
layout(location = 5) in vec3 axisY;
layout(location = 6) in vec3 axisZ;
layout(location = 7) in vec3 origin;
layout(location = 8) in vec3 normalX;
layout(location = 9) in vec3 normalY;
layout(location = 10) in vec3 normalZ;
layout(location = 11) in vec4 instanceTint;

vec3 position;
vec3 normal;
vec4 color;

// Puts the mesh's vertex in the world, as streamed vertices arrive.
void placeVertex()
{
    position = axisX * meshPosition.x + axisY * meshPosition.y + axisZ * meshPosition.z + origin;
    normal = normalX * meshNormal.x + normalY * meshNormal.y + normalZ * meshNormal.z;
    color = clamp(meshColor * instanceTint, 0.0, 1.0);
}
#else
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

void placeVertex()
{
}
#endif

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
