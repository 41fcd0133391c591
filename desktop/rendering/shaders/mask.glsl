// Only ever drawn for its depth or stencil, so it needs no fragment stage.

// How far the mask is brought towards the eye, which changes its depth but not its place on the screen.
uniform float uLead;

void main()
{
    vec3 world = place(aPosition);
    gl_Position = uToClip * vec4(world + normalize(uEye - world) * uLead, 1.0);
}
