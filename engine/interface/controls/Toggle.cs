/*
 * Flips its state on a click and lets the knob follow: OnClick changes IsOn, and OnFrame moves the
 * slide towards it, taking an eighth of a second from end to end.
 */
namespace Enlo;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Toggle : Control
{
    private const float Travel = 28;
    private const float SlidesPerSecond = 8;

    private readonly Panel _track;
    private readonly Panel _knob;
    /// <summary>
    /// Null until the first frame, which starts at the goal, so a toggle created on does not slide
    /// into place.
    /// </summary>
    private float? _slide;

    public Toggle()
    {
        Size = new Vector2(68, 40);
        _track = Add(new Panel { Anchor = Anchor.Fill, Radius = Panel.Round });
        _knob = Add(new Panel { Size = new Vector2(32), Radius = Panel.Round });
    }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    public Action<bool>? Changed { get; set; }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void OnFrame()
    {
        var goal = IsOn ? 1 : 0;
        var slide = float.MoveTowards(_slide ?? goal, goal, SlidesPerSecond * Time.UnscaledDelta);
        _slide = slide;
        // Runs from -14 to 14 as the slide goes from 0 to 1.
        _knob.X = (slide - 0.5f) * Travel;
        _track.Colour = Colour.Lerp(Theme.Slate, Theme.Green, slide);
    }
}
