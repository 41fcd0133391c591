// Patterns are laid out by the direction from the planet's centre, over a cube or an icosahedron, so they know nothing
// of the mesh's poles and seam. One of the patterns' names is defined.

uniform vec3 uPatternColour;
uniform vec3 uAtmosphereColour;
uniform float uLocked;

VARYING vec3 vGround;
VARYING vec3 vMarking;
VARYING vec3 vDirection;
VARYING vec4 vShadow;

#ifdef VERTEX

vec3 finish(vec3 colour, vec3 world, vec3 normal)
{
    const vec3 NIGHT = vec3(0.07, 0.06, 0.19);

    float rim = pow(1.0 - saturate(dot(normal, normalize(uEye - world))), 3.0);

    // The air lights the far side, which keeps warm ground from turning grey there.
    colour *= mix(vec3(0.52, 0.50, 0.60) + 0.3 * uAtmosphereColour, vec3(1.02), daylight(normal));
    colour = mix(colour, NIGHT + colour * vec3(0.29, 0.27, 0.38), uLocked);
    colour = mix(colour, uAtmosphereColour, 0.3 * rim);
    return mix(colour, uFogColour.rgb, fogAt(world));
}

void main()
{
    vec3 world = place(aPosition);
    vec3 normal = worldNormal();
    vGround = finish(aMainColour.rgb, world, normal);
    vMarking = finish(uPatternColour, world, normal);
    vDirection = normalize(aPosition);
    vShadow = shadowPlace(world, normal);
}

#else

// The weights of the corners of the small triangle that the direction meets, with each of an icosahedron's edges cut
// into so many parts.
vec3 onIcosahedron(vec3 direction, float parts)
{
    const float GOLD = 1.618034;
    const vec3 ROW = vec3(-GOLD, 1.0, GOLD * GOLD);

    // One face lies wholly in the positive octant. A negative weight means a neighbour, which is folded onto it.
    vec3 size = abs(direction);
    vec3 weights = vec3(dot(size, ROW), dot(size, ROW.yzx), dot(size, ROW.zxy));
    vec3 beyond = min(weights, 0.0);
    weights = abs(weights) + (beyond.yzx + beyond.zxy) / GOLD;

    vec3 within = fract(weights * (parts / (weights.x + weights.y + weights.z)));
    return within.x + within.y + within.z > 1.5 ? 1.0 - within : within;
}

// Each pattern gives the distance into its marking, in radians of the planet.
#if defined(CHECKS)

float pattern(vec3 direction)
{
    vec2 wave = 0.25 - fromLattice(onCube(direction) * 4.0);
    return min(abs(wave.x), abs(wave.y)) * sign(wave.x * wave.y) / 5.1;
}

#elif defined(DOTS)

float pattern(vec3 direction)
{
    vec2 offset = fromLattice(onCube(direction) * 5.0);
    return max(0.2 - length(offset), 0.11 - length(0.5 - offset)) / 6.4;
}

#elif defined(STRIPES)

float pattern(vec3 direction)
{
    // Slanted, and dashed by a second set of bands, so that running along a stripe still shows as motion.
    vec2 height = vec2(dot(direction, vec3(0.48, 0.8, 0.36)), dot(direction, vec3(0.6, 0.0, -0.8)));
    vec2 band = fromLattice(asin(clamp(height, -1.0, 1.0)) * vec2(16.0, 8.0) / PI);
    return min((0.25 - band.x) / 5.1, (band.y - 0.02) / 2.5);
}

#elif defined(DIAMONDS)

float pattern(vec3 direction)
{
    vec2 offset = fromLattice(onCube(direction) * 5.0);
    return (0.42 - offset.x - offset.y) / 9.0;
}

#elif defined(WAVES)

float pattern(vec3 direction)
{
    float swell = sin(direction.x * 26.0) + sin(direction.z * 26.0);
    float latitude = asin(clamp(direction.y, -1.0, 1.0)) + 0.016 * swell;
    return (0.19 - fromLattice(vec2(latitude * 6.4)).x) / 7.0;
}

#elif defined(HONEYCOMB)

float pattern(vec3 direction)
{
    vec3 weights = onIcosahedron(direction, 10.0);
    float most = max(weights.x, max(weights.y, weights.z));
    float middle = 1.0 - most - min(weights.x, min(weights.y, weights.z));
    return (0.15 - (most - middle)) / 18.0;
}

#elif defined(TRIANGLES)

float pattern(vec3 direction)
{
    vec3 weights = onIcosahedron(direction, 10.0);
    return (0.055 - min(weights.x, min(weights.y, weights.z))) / 10.0;
}

#elif defined(CRATERS)

float pattern(vec3 direction)
{
    vec2 point = onCube(direction) * 4.0;
    vec2 cell = floor(point);
    float seed = dot(cell, vec2(12.7, 31.3));
    vec3 chance = fract(fract(seed * vec3(0.1137, 0.2719, 0.4183)) * (seed + 147.0));

    // A bowl with a brighter floor, set off-centre. It keeps within its cell.
    float radius = 0.1 + 0.28 * chance.z * chance.z;
    vec2 offset = point - cell - 0.5 - (chance.xy - 0.5) * (0.9 - 2.0 * radius);
    float floorRadius = 2.0 * radius - 0.34;
    return min(radius - length(offset), length(offset - 0.13 * radius) - min(floorRadius, 0.7 * radius)) / 5.1;
}

#endif

void main()
{
    float marked = coverage(pattern(vDirection), pixelSpan(vDirection));
    oColour = vec4(mix(vGround, vMarking, marked) * shadowed(vShadow), 1.0);
}

#endif
