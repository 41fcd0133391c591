VARYING vec3 vColour;

#ifdef VERTEX

void main()
{
    gl_Position = vec4(aUv, 1.0, 1.0);
    vColour = aColour.rgb;
}

#else

void main()
{
    oColour = vec4(vColour, 1.0);
}

#endif
