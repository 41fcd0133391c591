uniform float uDrop;
uniform vec3 uShadowColour;
uniform float uGloss;
uniform float uMetallic;

VARYING vec3 vColour;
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
    vShadow = shadowPlace(world, normal);
}

#else

void main()
{
    oColour = vec4(vColour * shadowed(vShadow), 1.0);
}

#endif
