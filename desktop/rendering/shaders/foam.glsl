// Foam: a collar that breathes around an obstacle, and a ripple that leaves it and fades.

VARYING vec4 tint;
VARYING vec3 place;
VARYING vec3 shadowPlace;

#ifdef VERTEX
void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    tint = color;
    place = vec3(position.xz, uv.y);
    shadowPlace = placeInShadowMap(vec3(0.0, 1.0, 0.0));
}
#else
void main()
{
    float wobble = sin(place.x * 9.0 + time * 1.3) * sin(place.y * 8.0 - time * 1.1);
    float away = place.z + wobble * 0.06;
    float wave = time * 0.35 + dot(place.xy, vec2(0.11, 0.17));

    float collar = clamp((0.33 + 0.07 * sin(wave * 6.2832) - away) * 22.0, 0.0, 1.0);
    float travel = fract(wave);
    float ripple = clamp((0.07 - abs(away - 0.25 - 0.62 * travel)) * 22.0, 0.0, 1.0) * (1.0 - travel * travel);

    float sun = sunlight(shadowPlace);
    pixel = tint * vec4(mix(skyAmbient, sunColor, 0.5 + 0.5 * sun), max(collar * 0.92, ripple * 0.7));
}
#endif
