namespace Enlo;

/// <summary>A window on content that is taller than itself, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 70;
    private const float ThumbWidth = 5;

    /// <summary>The part of its speed that a flung list still has after a second.</summary>
    private const float Glide = 0.02f;

    private readonly Panel _thumb;
    private float _offset;
    private float _pointerY;
    private float _speed;

    /// <param name="content">Spans the width and keeps its own height, as a stack or a grid does.</param>
    public ScrollView(Element content)
    {
        Clips = true;
        Content = Add(content);
        content.Anchor = Anchor.AcrossTop;
        _thumb = Add(new Panel { Anchor = Anchor.TopRight, Radius = Panel.Round, Colour = Theme.Mist.WithAlpha(0.5f) });
    }

    public Element Content { get; }

    /// <summary>How far the content has moved up; it stays within the content's ends.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            Content.Measure();
            _speed = 0;
            MoveTo(value);
        }
    }

    internal bool CanScroll => Interactable && Range > 0;

    private float Range => MathF.Max(Content.Extent.Y - Extent.Y, 0);

    internal void Turn(float notches) => Offset -= Interactable ? notches * UnitsPerNotch : 0;

    protected internal override void OnPress() => (_pointerY, _speed) = (FromScreen(Input.PointerPosition).Y, 0);

    protected internal override void OnHold()
    {
        var moved = FromScreen(Input.PointerPosition).Y - _pointerY;
        _pointerY += moved;
        MoveTo(_offset + moved);
        if (Time.UnscaledDelta > 0)
            _speed = float.Lerp(_speed, moved / Time.UnscaledDelta, 0.5f);
    }

    protected override void OnFrame()
    {
        PlaceChildren();
        if (!IsPressed)
        {
            MoveTo(_offset + _speed * Time.UnscaledDelta);
            _speed *= MathF.Pow(Glide, Time.UnscaledDelta);
        }

        var shown = Range > 0 ? Extent.Y / Content.Extent.Y : 0;
        _thumb.Size = new Vector2(ThumbWidth, Extent.Y * shown);
        _thumb.Y = -_offset * shown;
    }

    private void MoveTo(float offset) => Content.Y = _offset = Math.Clamp(offset, 0, Range);
}
