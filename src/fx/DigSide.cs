/// <summary>
/// Tells left from right; an unset value reads as Left, the zero.
/// </summary>
public enum DigSide
{
    Left,
    Right,
}
