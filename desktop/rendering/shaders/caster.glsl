// Depth alone, for the shadow map.

#ifdef VERTEX
void main()
{
    placeVertex();
    gl_Position = worldToClip * vec4(position, 1.0);
}
#else
void main()
{
}
#endif
