// Only ever drawn for its depth or stencil, so it needs no fragment stage.

void main()
{
    place(aPosition);
}
