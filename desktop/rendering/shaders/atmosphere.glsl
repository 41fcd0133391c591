// v runs from 0 at the ground to 1 at the edge of space.

VARYING vec4 vColour;
VARYING float vHeight;

#ifdef VERTEX

void main()
{
    vColour = vec4(aColour.rgb, 1.0) * aColour.a * (1.0 - fogAt(place(aPosition)));
    vHeight = aUv.y;
}

#else

void main()
{
    float density = saturate(1.0 - vHeight);
    oColour = vColour * (0.66 * density * density);
}

#endif
