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

void main()
{
    vec2 away = abs(place);
    float radius = length(place);
    float inside = look == Square ? 1.0 - max(away.x, away.y)
        : look == Star ? 1.0 - away.x - away.y - 5.0 * away.x * away.y
        : 0.1 - abs(radius - 0.9);
    float crisp = clamp(inside / max(fwidth(inside), 0.001), 0.0, 1.0);
    pixel = vec4(tint.rgb, tint.a * (look == SoftDisc ? 1.0 - smoothstep(0.45, 1.0, radius) : crisp));
}
#endif
