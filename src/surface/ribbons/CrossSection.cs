/// <summary>The four corners of a ribbon at one step, as seen from behind.</summary>
public readonly record struct CrossSection(Vector3 BottomLeft, Vector3 TopLeft, Vector3 TopRight, Vector3 BottomRight)
{
    /// <summary>The vertices that join two cross-sections: two triangles each for left, top and right.</summary>
    public const int StepVertices = 18;

    public Vector3 Centre => (BottomLeft + TopLeft + TopRight + BottomRight) / 4;

    public Vector3 BottomCentre => (BottomLeft + BottomRight) / 2;

    /// <summary>Where the first step of some vertices of a ribbon begins.</summary>
    public static CrossSection FirstOf(ReadOnlySpan<Vector3> steps) => new(steps[1], steps[0], steps[9], steps[15]);

    /// <summary>Where their last step ends.</summary>
    public static CrossSection LastOf(ReadOnlySpan<Vector3> steps) => new(steps[^14], steps[^11], steps[^5], steps[^1]);

    /// <summary>Writes the <see cref="StepVertices"/> vertices that lead on to the next cross-section.</summary>
    public void StepTo(in CrossSection next, Span<Vector3> vertices)
    {
        ReadOnlySpan<Vector3> step =
        [
            TopLeft, BottomLeft, next.BottomLeft, TopLeft, next.BottomLeft, next.TopLeft,
            TopLeft, next.TopLeft, next.TopRight, TopRight, TopLeft, next.TopRight,
            TopRight, next.TopRight, next.BottomRight, BottomRight, TopRight, next.BottomRight,
        ];
        step.CopyTo(vertices);
    }
}
