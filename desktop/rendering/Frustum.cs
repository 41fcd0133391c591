namespace Terraloop.Desktop.Rendering;

/// <summary>The space that a matrix takes into view, with depth from 0 to 1.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 _axes = Matrix4x4.Transpose(toClip);

    public bool Touches(Ball ball) =>
        Reaches(ball, _axes.W + _axes.X)
        && Reaches(ball, _axes.W - _axes.X)
        && Reaches(ball, _axes.W + _axes.Y)
        && Reaches(ball, _axes.W - _axes.Y)
        && Reaches(ball, _axes.Z)
        && Reaches(ball, _axes.W - _axes.Z);

    private static bool Reaches(Ball ball, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(ball.Centre, 1)) >= -ball.Radius * plane.AsVector3().Length();
}
