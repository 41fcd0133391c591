uniform float uRimLight;

VARYING vec3 vColour;

#ifdef VERTEX

void main()
{
    vec3 world = place(aPosition);
    float rim = 1.0 - saturate(dot(worldNormal(), normalize(uEye - world)));
    vColour = aMainColour.rgb * (1.0 + 2.0 * uRimLight * rim);
}

#else

void main()
{
    oColour = vec4(vColour, 1.0);
}

#endif
