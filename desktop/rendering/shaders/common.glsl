// Read before every shader, for both stages. Colours are lit as they are stored, in sRGB: the look is painted, not
// physical. Whatever varies slowly is worked out for each vertex, since pixels are what a software renderer pays for.

layout(std140) uniform View
{
    mat4 uToClip;
    mat4 uToShadowMap;
    vec4 uCameraPlane;
    vec3 uEye;
    float uShadowDistance;
    vec3 uToLight;
    float uShadowTexel;
    vec4 uFogColour;
    float uFogStart;
    float uFogDensity;
    vec2 uViewportSize;
};

const float PI = 3.14159265;

// What is left of a colour that faces away from the light, and of one in a cast shadow: cool, never grey.
const vec3 SHADE = vec3(0.60, 0.60, 0.76);
const vec3 SHADOW = vec3(0.75, 0.75, 0.84);

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// From 0 to 1. The light wraps well round the sides, and is full on ground that faces the camera.
float daylight(vec3 normal)
{
    return smoothstep(-0.45, 0.95, dot(normal, uToLight));
}

vec3 lit(vec3 colour, vec3 normal)
{
    return colour * mix(SHADE, vec3(1.02), daylight(normal));
}

float highlight(vec3 normal, vec3 toEye, float tightness)
{
    return pow(saturate(dot(normal, normalize(uToLight + toEye))), tightness);
}

// How much of a pixel a shape covers, from the distance into the shape and the pixel's width in the same unit.
float coverage(float inside, float pixel)
{
    return saturate(inside / pixel + 0.5);
}

#ifdef VERTEX

#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;
layout(location = 4) in mat4 aToWorld;
layout(location = 8) in vec4 aMainColour;

uniform float uReceivesShadows;

// Places the vertex, and returns where it is in the world.
vec3 place(vec3 position)
{
    vec4 world = aToWorld * vec4(position, 1.0);
    gl_Position = uToClip * world;
    return world.xyz;
}

vec3 worldNormal()
{
    mat3 axes = mat3(aToWorld);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 normal = axes * (aNormal / max(squaredScale, 1e-12));
    return normal / max(length(normal), 1e-12);
}

// Towards the centre of the planet, which is a zone's origin.
vec3 lowered(float drop)
{
    return aPosition - normalize(aPosition) * drop;
}

float depthOf(vec3 world)
{
    return dot(uCameraPlane, vec4(world, 1.0));
}

float fogAt(vec3 world)
{
    return saturate((depthOf(world) - uFogStart) * uFogDensity);
}

// The place in the shadow map, and as w how dark a shadow is there. Shadows fade out with distance, and where the
// light grazes, before they grow long and ragged.
vec4 shadowPlace(vec3 world, vec3 normal)
{
    vec3 inMap = (uToShadowMap * vec4(world + normal * 1.5 * uShadowTexel, 1.0)).xyz;
    float nearness = saturate((uShadowDistance - depthOf(world)) / (0.1 * uShadowDistance + 1e-6));
    float facing = smoothstep(0.05, 0.4, dot(normal, uToLight));
    return vec4(inMap, uReceivesShadows * nearness * facing * (1.0 - fogAt(world)));
}

#else

#define VARYING in

uniform sampler2DShadow uShadowMap;

out vec4 oColour;

// From -1 to 1 over the cube's face, in nearly equal angles. A pattern that is mirrored in the face's edges and
// diagonals runs on unbroken over the whole planet.
vec2 onCube(vec3 direction)
{
    vec3 size = abs(direction);
    float most = max(size.x, max(size.y, size.z));
    vec2 level = (size.x == most ? direction.yz : size.y == most ? direction.zx : direction.xy) / most;
    return level * (1.3 - 0.3 * abs(level));
}

// The distance to the nearest whole number, along each axis.
vec2 fromLattice(vec2 point)
{
    return abs(point - round(point));
}

// How far a value moves over a pixel, and a little more, so that edges come out soft.
float pixelSpan(vec3 value)
{
    vec3 across = dFdx(value);
    vec3 up = dFdy(value);
    return 1.2 * sqrt(max(dot(across, across), dot(up, up)));
}

// What to multiply a colour by. Four look-ups, each a blend of four texels, soften the edge.
vec3 shadowed(vec4 place)
{
    vec3 first = vec3(vec2(0.9, 0.4) / vec2(textureSize(uShadowMap, 0)), 0.0);
    vec3 second = vec3(-first.y, first.x, 0.0);
    float light = texture(uShadowMap, place.xyz + first) + texture(uShadowMap, place.xyz - first)
        + texture(uShadowMap, place.xyz + second) + texture(uShadowMap, place.xyz - second);
    return mix(vec3(1.0), SHADOW, (1.0 - 0.25 * light) * place.w);
}

#endif
