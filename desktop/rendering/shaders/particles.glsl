// A particle's normal holds its shape, and its uv runs from -1 to 1 over its quad.

VARYING vec4 vColour;
VARYING vec2 vOffset;
flat VARYING int vShape;

#ifdef VERTEX

void main()
{
    vColour = vec4(aColour.rgb, 1.0) * aColour.a * (1.0 - fogAt(place(aPosition)));
    vOffset = aUv;
    vShape = int(aNormal.x);
}

#else

// The values of ParticleShape.
const int GLOW = 1;
const int CHIP = 2;
const int SPARKLE = 3;

void main()
{
    float pixel = length(dFdx(vOffset));
    vec2 offset = abs(vOffset);
    float cover = coverage(1.0 - 0.5 * pixel - length(offset), pixel);
    if (vShape == GLOW)
        cover = smoothstep(0.0, 0.85, 1.0 - length(offset));
    else if (vShape == CHIP)
        cover = coverage(0.3 - length(max(offset - 0.6, 0.0)), pixel);
    else if (vShape == SPARKLE)
        cover = coverage(length(1.0 - offset) - 1.03, pixel);

    oColour = vColour * cover;
}

#endif
