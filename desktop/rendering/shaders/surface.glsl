// Ordinary surfaces. They are lit at the vertices; a pixel only chooses between the sunny and the shaded colour.

uniform float leastAlpha;

VARYING vec4 shaded;
VARYING vec3 addedBySun;
VARYING vec3 shadowPlace;
#ifdef TEXTURED
VARYING vec2 picturePlace;
#endif

#ifdef VERTEX
uniform vec3 groundAmbient;
uniform vec3 fillColor;
uniform vec3 toFill;

void main()
{
    placeVertex();
    gl_Position = worldToClip * vec4(position, 1.0);
    bool isLit = normal != vec3(0.0);
    vec3 facing = isLit ? normalize(normal) : toSun;

    // Shade takes on some of the surface's own hue, as bounced light would. Without that, warm colours turn muddy.
    vec3 bounce = 0.22 * (color.rgb - dot(color.rgb, vec3(0.4, 0.45, 0.15)));
    vec3 ambient = mix(groundAmbient, skyAmbient, facing.y * 0.5 + 0.5) + bounce;
    ambient = min(ambient + fillColor * max(dot(facing, toFill), 0.0), sunColor);

    // A level face gets exactly the sun's colour, and one that faces the sun squarely a little more.
    float exposure = clamp(dot(facing, toSun) / max(toSun.y, 0.3), 0.0, 1.2);
    shaded = vec4(color.rgb * (isLit ? ambient : vec3(1.0)), max(color.a, leastAlpha));
    addedBySun = isLit ? color.rgb * (sunColor - ambient) * exposure : vec3(0.0);
    shadowPlace = placeInShadowMap(facing);
#ifdef TEXTURED
    picturePlace = uv;
#endif
}
#else
void main()
{
    pixel = shaded + vec4(addedBySun * sunlight(shadowPlace), 0.0);
#ifdef TEXTURED
    pixel *= max(texture(picture, picturePlace), vec4(0.0, 0.0, 0.0, leastAlpha));
#endif
}
#endif
