/// <summary>
/// Lists four patterns; Plain is zero and so the default value.
/// </summary>
public enum RibbonPattern
{
    Plain,
    Stripes,
    Rainbow,
    Chevrons,
}
