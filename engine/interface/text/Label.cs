namespace Enlo;

/// <summary>Text. Without a size it takes the room it needs; in a smaller box it shrinks, and is never cut.</summary>
/// <param name="key">A text key, or a text that needs no translation.</param>
public class Label(string? key = null) : Graphic
{
    private string _text = "";
    private Colour? _colour;
    private float? _fontSize;
    private (TextSource Source, float Width) _natural;
    private (TextSource Source, float Width, float Height) _wrapped;
    private (TextSource Source, Vector2 Box, TextAlign Align, TextLayout Layout)? _set;

    /// <summary>While set, the label shows this key's text in the current language.</summary>
    public string? Key { get; set; } = key;

    /// <summary>Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key is null ? _text : Localisation.Translate(Key);
        set => (_text, Key) = (value, null);
    }

    public TextStyle Style { get; set; } = Theme.Body;

    /// <summary>The style's, unless set.</summary>
    public override Colour Colour
    {
        get => _colour ?? Style.Colour;
        set => _colour = value;
    }

    /// <summary>The style's, unless set.</summary>
    public float FontSize
    {
        get => _fontSize ?? Style.Size;
        set => _fontSize = value;
    }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wraps { get; set; }

    /// <summary>Whether colour and link tags are read. Off for anything that a player typed.</summary>
    public bool IsRich { get; set; }

    /// <summary>The text as it is set in the label's present extent.</summary>
    public TextLayout Layout
    {
        get
        {
            var source = Source;
            if (_set is not { } set || (set.Source, set.Box, set.Align) != (source, Extent, Align))
                _set = set = (source, Extent, Align, new TextLayout(source, Extent, Align));
            return set.Layout;
        }
    }

    private TextSource Source => new(Text, FontSize, IsRich, Wraps, TextLayout.Measurer);

    /// <summary>The identifier of the link at a pixel, if there is one.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        var point = FromScreen(pixel);
        return Layout.Runs.FirstOrDefault(run => run.Box.Contains(point)).Link;
    }

    private protected override float NaturalWidth()
    {
        if (Source is var source && _natural.Source != source)
            _natural = (source, source.SizeWithin(float.PositiveInfinity).X);
        return _natural.Width;
    }

    private protected override float NaturalHeight(float width)
    {
        if (Source is var source && (_wrapped.Source, _wrapped.Width) != (source, width))
            _wrapped = (source, width, source.SizeWithin(width).Y);
        return _wrapped.Height;
    }
}
