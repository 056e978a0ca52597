// One premultiplied picture on one quad of a canvas. The variant has a bit for a gradient, a bit for a partial fill,
// and above them the number of masks.
#define GRADIENT (VARIANT & 1)
#define CUT (VARIANT & 2)
#define MASKS (VARIANT >> 2)

VARYING vec2 inPicture;
VARYING vec2 inBox;
VARYING vec4 clip;

#ifdef VERTEX
uniform mat4 quadToClip;
uniform vec4 pictureInBox;

void main()
{
    inPicture = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    inBox = pictureInBox.xy + inPicture * pictureInBox.zw;
    gl_Position = clip = quadToClip * vec4(inPicture, 0.0, 1.0);
}
#else
uniform vec4 tint;
uniform vec4 topLeft, topRight, bottomLeft, bottomRight;
uniform vec3 firstEdge, secondEdge;
uniform float showsEitherSide;
uniform sampler2D masks[4];
uniform mat4 clipToMask[4];

float inside(vec3 edge)
{
    float reach = dot(edge.xy, inBox - 0.5) + edge.z;
    return clamp(reach / max(fwidth(reach), 1e-6) + 0.5, 0.0, 1.0);
}

float maskAlpha(sampler2D mask, mat4 toMask)
{
    vec4 onMask = toMask * clip;
    vec2 at = onMask.xy / onMask.w;
    return at == clamp(at, 0.0, 1.0) ? textureLod(mask, at, 0.0).a : 0.0;
}

void main()
{
    pixel = texture(picture, inPicture) * tint;
#if GRADIENT
    vec2 at = clamp(inBox, 0.0, 1.0);
    pixel *= mix(mix(bottomLeft, bottomRight, at.x), mix(topLeft, topRight, at.x), at.y);
#endif
#if CUT
    float first = inside(firstEdge), second = inside(secondEdge);
    pixel *= mix(min(first, second), min(first + second, 1.0), showsEitherSide);
#endif
#if MASKS > 0
    pixel *= maskAlpha(masks[0], clipToMask[0]);
#endif
#if MASKS > 1
    pixel *= maskAlpha(masks[1], clipToMask[1]);
#endif
#if MASKS > 2
    pixel *= maskAlpha(masks[2], clipToMask[2]);
#endif
#if MASKS > 3
    pixel *= maskAlpha(masks[3], clipToMask[3]);
#endif
}
#endif
