// The sea: a flat surface whose drifting pattern does all the moving.

VARYING vec2 ground;
VARYING vec3 shadowPlace;

#ifdef VERTEX
void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    ground = position.xz;
    shadowPlace = placeInShadowMap(vec3(0.0, 1.0, 0.0));
}
#else
uniform vec3 shallowColor;
uniform vec3 deepColor;
uniform vec3 shallowsMin;
uniform vec3 shallowsMax;
uniform float shelfSlope;

// A four-pointed star that comes and goes in some squares of a grid.
float glint(vec2 place)
{
    vec2 square = floor(place);
    vec2 luck = fract(square * vec2(0.7549, 0.5698) + square.yx * square.yx * vec2(0.3183, 0.4142));
    float size = 1.0 - 9.0 * abs(fract(time * 0.17 + luck.x * 7.0 + luck.y * 13.0) - 0.5);
    vec2 away = abs(place - square - 0.15 - 0.7 * luck);
    return clamp((size * 0.09 - away.x - away.y - away.x * away.y * 70.0) * 45.0, 0.0, 1.0);
}

void main()
{
    vec3 swell = texture(picture, ground * 0.045 + time * vec2(0.011, 0.016)).gba - 0.5;
    float net = texture(picture, (ground * vec2(0.8, 1.15) + swell.xy * 0.8) * 0.075 - time * vec2(0.004, 0.002)).r;

    float offshore = length(ground - clamp(ground, shallowsMin.xz, shallowsMax.xz)) * shelfSlope;
    float depth = smoothstep(0.0, 1.0, offshore + swell.z * 0.16);
    vec3 water = mix(shallowColor, deepColor, depth);

    // The lines of the net swell and break up as the waves pass, and the cells between them darken toward the middle.
    float line = clamp((0.175 + swell.z * 0.15 - net) * 28.0, 0.0, 1.0);
    water *= 1.03 - 0.1 * net;

    float sun = sunlight(shadowPlace + vec3(swell.xy * shadowTexel * 7.0, 0.0));
    water = mix(water, vec3(0.85, 1.0, 1.0), line * (0.3 - 0.17 * depth) * (0.4 + 0.6 * sun));
    water *= mix(skyAmbient, sunColor, 0.15 + 0.85 * sun);
    pixel = vec4(mix(water, vec3(1.0), glint(ground * 0.6) * sun), 1.0);
}
#endif
