// A star's position is its direction, its normal its brilliance, and its uv the corner of its quad. The sky has a lens
// of its own, so it looks the same whatever the camera's field of view.

VARYING vec4 vColour;
VARYING vec2 vOffset;
VARYING float vRadius;

#ifdef VERTEX

void main()
{
    const float ZOOM = 1.6;

    vec3 direction = mat3(aToWorld) * aPosition;
    float longerSide = max(uViewportSize.x, uViewportSize.y);
    vColour = vec4(aColour.rgb, 1.0) * aColour.a;
    vRadius = mix(0.7, 1.9, aNormal.x) * longerSide / 960.0;
    vOffset = aUv * (vRadius + 1.0);

    vec2 pixel = direction.xy / max(direction.z, 0.01) * ZOOM * 0.5 * longerSide + vOffset;
    gl_Position = vec4(2.0 * pixel / uViewportSize, direction.z > 0.01 ? 1.0 : 2.0, 1.0);
}

#else

void main()
{
    oColour = vColour * coverage(vRadius - length(vOffset), 1.3);
}

#endif
