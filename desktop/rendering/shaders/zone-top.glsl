uniform float uDrop;
uniform vec3 uShadowColour;
uniform float uGloss;
uniform float uMetallic;

VARYING vec3 vColour;
VARYING vec3 vDirection;
VARYING vec4 vShadow;

#ifdef VERTEX

void main()
{
    vec3 world = place(lowered(uDrop));
    vec3 normal = worldNormal();
    vec3 sheen = mix(vec3(0.12), aMainColour.rgb * 0.5, uMetallic) * uGloss;
    vColour = mix(uShadowColour * SHADOW, aMainColour.rgb, daylight(normal));
    vColour += sheen * highlight(normal, normalize(uEye - world), 14.0);
    vColour = mix(vColour, uFogColour.rgb, fogAt(world));
    vDirection = normalize(aPosition);
    vShadow = shadowPlace(world, normal);
}

#else

void main()
{
    // Faint dots, or nothing would seem to move once a zone fills the screen.
    vec2 offset = fromLattice(onCube(vDirection) * 9.0);
    float dotted = coverage((0.13 - min(length(offset), length(0.5 - offset))) / 11.5, pixelSpan(vDirection));
    oColour = vec4(mix(vColour, vec3(1.0), 0.06 * dotted) * shadowed(vShadow), 1.0);
}

#endif
