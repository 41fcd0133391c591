/// <summary>
/// A trail does not add up to territory. Any step of a closing may throw it before it has changed a zone;
/// <see cref="MirrorCharacter.DrawShape"/> catches it and drops the trail.
/// </summary>
public sealed class ClosingCancelledException(string reason) : Exception(reason);
