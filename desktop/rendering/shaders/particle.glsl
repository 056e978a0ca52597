// Particles: squares that face the camera, cut to their look.

VARYING vec4 tint;
VARYING vec2 place;
flat VARYING int look;

#ifdef VERTEX
void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    tint = color;
    place = uv;
    look = int(normal.x);
}
#else
// In the order of ParticleLook.
const int SoftDisc = 0;
const int Square = 1;
const int Star = 2;
const int Ring = 3;
const int Puff = 4;

// A cloud of four round lumps. Answers how far inside the nearest edge the point lies, and the lump it lies in.
float lumps(vec2 at, out vec3 lump)
{
    const vec3 shapes[4] = vec3[4](
        vec3(0.0, -0.14, 0.62), vec3(-0.4, 0.08, 0.46), vec3(0.38, 0.14, 0.44), vec3(0.02, 0.4, 0.42));
    float inside = -1.0;
    for (int i = 0; i < 4; i++)
    {
        float depth = shapes[i].z - length(at - shapes[i].xy);
        if (depth > inside)
        {
            inside = depth;
            lump = shapes[i];
        }
    }

    return inside;
}

// Lit from above and to the left of the screen, whichever way the particle has turned.
vec4 puff()
{
    vec3 lump;
    float inside = lumps(place, lump);
    vec2 bulge = (place - lump.xy) / lump.z;
    vec3 surface = vec3(bulge, sqrt(max(0.0, 1.0 - dot(bulge, bulge))));
    vec2 up = normalize(dFdy(place) + vec2(1e-6, 0.0));
    vec2 right = normalize(dFdx(place) + vec2(0.0, 1e-6));
    vec3 light = normalize(vec3(0.8 * up - 0.45 * right, 0.75));
    float shade = mix(0.58, 1.22, clamp(dot(surface, light), 0.0, 1.0));
    float rim = smoothstep(0.0, 0.08, inside);
    float crisp = clamp(inside / max(fwidth(inside), 0.001), 0.0, 1.0);
    return vec4(tint.rgb * shade * mix(0.8, 1.0, rim), tint.a * crisp);
}

void main()
{
    if (look == Puff)
    {
        pixel = puff();
        return;
    }

    vec2 away = abs(place);
    float radius = length(place);
    float inside = look == Square ? 1.0 - max(away.x, away.y)
        : look == Star ? 1.0 - away.x - away.y - 5.0 * away.x * away.y
        : 0.1 - abs(radius - 0.9);
    float crisp = clamp(inside / max(fwidth(inside), 0.001), 0.0, 1.0);
    pixel = vec4(tint.rgb, tint.a * (look == SoftDisc ? 1.0 - smoothstep(0.45, 1.0, radius) : crisp));
}
#endif
