// u is the distance along the trail; v runs up one wall, over the top from 1/3 to 2/3, and down the other.

uniform float uCutAt;
uniform float uEaten;
uniform float uPattern;
uniform vec3 uPatternColour;

VARYING vec3 vColour;
VARYING vec3 vLight;
VARYING vec2 vUv;
VARYING vec4 vShadow;
VARYING float vFog;

#ifdef VERTEX

void main()
{
    vec3 world = place(aPosition);
    vec3 normal = worldNormal();
    gl_ClipDistance[0] = uEaten > 0.0 ? abs(aUv.x - uCutAt) - uEaten : 1.0;
    vColour = aMainColour.rgb;
    vLight = lit(vec3(1.0), normal);
    vUv = aUv;
    vShadow = shadowPlace(world, normal);
    vFog = fogAt(world);
}

#else

// The values of RibbonPattern.
const int STRIPES = 1;
const int RAINBOW = 2;
const int CHEVRONS = 3;

// Bands that take up a share of each unit of a distance.
float bands(float along, float share)
{
    return coverage(0.5 * share - abs(fract(along) - 0.5), fwidth(along) + 1e-5);
}

vec3 rainbow(float turns)
{
    vec3 hue = clamp(abs(fract(turns + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
    return mix(vec3(0.3), vec3(1.0), smoothstep(0.0, 1.0, hue));
}

void main()
{
    float across = clamp(vUv.y * 3.0 - 1.5, -0.5, 0.5);
    vec3 colour = vColour;
    if (int(uPattern) == STRIPES)
        colour = mix(colour, uPatternColour, bands((vUv.x + 0.5 * across) / 1.2, 0.45));
    else if (int(uPattern) == CHEVRONS)
        colour = mix(colour, uPatternColour, bands((vUv.x + abs(across)) / 1.2, 0.32));
    else if (int(uPattern) == RAINBOW)
        colour = rainbow(vUv.x / 12.0);

    oColour = vec4(mix(colour * vLight * shadowed(vShadow), uFogColour.rgb, vFog), 1.0);
}

#endif
