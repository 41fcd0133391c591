uniform vec3 uEmission;
uniform float uGloss;

VARYING vec4 vColour;
VARYING vec3 vNormal;
VARYING vec3 vToEye;
VARYING vec4 vShadow;
VARYING float vFog;

#ifdef VERTEX

void main()
{
    vec3 world = place(aPosition);
    vColour = aColour * aMainColour;
    vNormal = worldNormal();
    vToEye = normalize(uEye - world);
    vShadow = shadowPlace(world, vNormal);
    vFog = fogAt(world);
}

#else

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(vToEye);

    // What turns from the eye darkens, which sets a character or a trench off from a zone of its own colour.
    vec3 colour = lit(vColour.rgb, normal) * mix(SHADOW, vec3(1.0), smoothstep(0.2, 0.8, dot(normal, toEye)));
    colour += 0.4 * uGloss * highlight(normal, toEye, 48.0);
    colour = mix(colour * shadowed(vShadow) + uEmission, uFogColour.rgb, vFog);
    oColour = vec4(min(colour, 1.0), 1.0) * min(vColour.a, 1.0);
}

#endif
