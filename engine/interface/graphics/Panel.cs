namespace Enlo;

/// <summary>A filled rectangle with rounded corners.</summary>
public class Panel : Graphic
{
    /// <summary>The radius that makes a pill of any panel, and a disc of a square one.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set; }

    /// <summary>When set, the fill runs from <see cref="Graphic.Colour"/> at the top to this.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>A line just inside the edge.</summary>
    public float BorderWidth { get; set; }

    public Colour BorderColour { get; set; } = Colour.White;
}
