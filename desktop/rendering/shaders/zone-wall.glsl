// A wall has one colour from foot to top, so that where an old and a new one stand in the same place, it cannot be
// seen which of them wins.

uniform float uDrop;
uniform float uTuck;
uniform vec3 uShadowColour;

VARYING vec3 vColour;

#ifdef VERTEX

void main()
{
    float foot = aColour.r;
    vec3 world = place(lowered(uDrop * (1.0 - foot)) - aNormal * uTuck * foot);
    vec3 darkest = min(uShadowColour, aMainColour.rgb * 0.8);
    vColour = darkest * mix(vec3(0.86, 0.84, 0.92), vec3(1.06), daylight(worldNormal()));
    vColour = mix(vColour, uFogColour.rgb, fogAt(world));
}

#else

void main()
{
    oColour = vec4(vColour, 1.0);
}

#endif
