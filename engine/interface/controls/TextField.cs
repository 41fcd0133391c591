/*
 * Edits one line of text at a caret, which is kept as an index into the text's code units. A press
 * comes through Pointer, which gives the field the focus and calls OnPress to put the caret near
 * the pointer; while the focus lasts, Pointer has ReadKeys turn input into edits and caret moves.
 * Insertions and deletions meet in Replace, which raises Changed. OnFrame derives the placeholder,
 * border and blinking caret from that state.
 */
using System.Globalization;

namespace Enlo;

/// <summary>One line of editable text. A press gives it the keys; Enter or a press elsewhere takes them away.</summary>
public sealed class TextField : Control
{
    private const float SidePadding = 22;
    private const float BlinkSeconds = 1;

    private readonly Panel _caretMark;
    private int _caret;
    private double _caretMovedAt;

    public TextField()
    {
        Size = new Vector2(330, 54);
        Background = Add(new Panel { Anchor = Anchor.Fill, Radius = 18, BorderColour = Theme.Gold });
        Placeholder = AddLine(Theme.Mist);
        Label = AddLine(Theme.Ink);
        _caretMark = Label.Add(new Panel { Anchor = Anchor.Left, Radius = Panel.Round });
    }

    /// <summary>Whether the keys are going to some text field.</summary>
    public static bool IsAnyFocused => Pointer.Focus is TextField;

    public Panel Background { get; }

    public Label Label { get; }

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => Label.Text;
        set => (Label.Text, _caret) = (value, value.Length);
    }

    /// <summary>The most characters, as a reader counts them, that can be entered.</summary>
    public int MaxLength { get; set; } = 200;

    public Action<string>? Changed { get; set; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsFocused => Pointer.Focus == this;

    /// <summary>
    /// At the start no stop is smaller, so this gives 0 and Backspace finds nothing to remove.
    /// </summary>
    private int PreviousStop => Stops().LastOrDefault(stop => stop < _caret);

    private int NextStop => Stops().FirstOrDefault(stop => stop > _caret, Text.Length);

    internal void ReadKeys()
    {
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        else if (Input.KeyPressed(Key.Paste))
            Insert(App.Device.Clipboard);
        else if (Input.KeyPressed(Key.Backspace))
            Replace(PreviousStop.._caret, "");
        else if (Input.KeyPressed(Key.Delete))
            Replace(_caret..NextStop, "");
        else if (Input.KeyPressed(Key.Left))
            MoveCaret(PreviousStop);
        else if (Input.KeyPressed(Key.Right))
            MoveCaret(NextStop);
        else if (Input.KeyPressed(Key.Home))
            MoveCaret(0);
        else if (Input.KeyPressed(Key.End))
            MoveCaret(Text.Length);
        else if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape))
            Pointer.Focus = null;

        // Stands apart from the chain so that Enter submits even when typed text came with it; by
        // now that text is in.
        if (Input.KeyPressed(Key.Enter))
            Submitted?.Invoke(Text);
    }

    protected internal override void OnPress()
    {
        var x = Label.FromScreen(Input.PointerPosition).X;
        // Stops holds at least the text's length, so an empty field yields 0. Of two equally near
        // stops the earlier wins.
        MoveCaret(Stops().MinBy(stop => MathF.Abs(PlaceOf(stop) - x)));
    }

    protected override void OnFrame()
    {
        Placeholder.Visible = Text.Length == 0;
        Background.BorderWidth = IsFocused ? 3 : 0;
        // Counts from the last caret move, so the mark shows at once after it: visible at 0.3
        // seconds, hidden at 0.7, visible again at 1.2.
        _caretMark.Visible = IsFocused && (Time.UnscaledNow - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        if (!_caretMark.Visible)
            return;

        _caretMark.X = PlaceOf(_caret);
        _caretMark.Size = new Vector2(2.5f, Label.FontSize * 1.1f);
        _caretMark.Colour = Label.Colour;
    }

    private Label AddLine(Colour colour) =>
        Add(new Label { Anchor = Anchor.Fill, Margin = new(SidePadding, 0), Align = TextAlign.Left, Colour = colour });

    /// <summary>The places where the caret may stand: never inside a character made of several code units.</summary>
    private IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    /// <summary>
    /// Widths come in ems, and are scaled by the size the layout was set in, which can differ from
    /// the label's own.
    /// </summary>
    private float PlaceOf(int stop) => Label.Layout.Runs is [var run, ..]
        ? run.Box.X + TextLayout.Measurer.WidthOf(Text.AsSpan(0, stop)) * Label.Layout.FontSize
        : 0;

    private void MoveCaret(int stop) => (_caret, _caretMovedAt) = (stop, Time.UnscaledNow);

    private void Insert(string text)
    {
        // Dropping control characters keeps a pasted line break out of the single line.
        var entered = new StringInfo(string.Concat(text.Where(unit => !char.IsControl(unit))));
        // With 198 of 200 characters in place, five entered ones are cut to two. A full field
        // gives 0 or less, and takes nothing.
        var count = Math.Min(entered.LengthInTextElements, MaxLength - new StringInfo(Text).LengthInTextElements);
        if (count > 0)
            Replace(_caret.._caret, entered.SubstringByTextElements(0, count));
    }

    private void Replace(Range old, string text)
    {
        var edited = Text[..old.Start] + text + Text[old.End..];
        if (edited == Text)
            return;

        Label.Text = edited;
        // Comes before Changed, so that a handler that sets Text has the last word on the caret;
        // moving it afterwards could leave it past the end of a shorter text.
        MoveCaret(old.Start.Value + text.Length);
        Changed?.Invoke(edited);
    }
}
