/*
 * Turns the widgets of one screen into elements and keeps the two in step. Of picks a builder by
 * the widget's type, and builders whose element can change later add a follower, which copies the
 * widget's state to that element. DebuggerSheet calls Follow on each frame. Followers are not
 * removed singly, so each redraw starts with a new WidgetViews.
 */
namespace Korvel.Brannic.Debugger;

/// <summary>Makes the elements that show a screen's widgets. Whatever the tester does refreshes the screen.</summary>
internal sealed partial class WidgetViews(Screen screen)
{
    public const float Spacing = 8;

    private const float TextSize = 19;

    /// <summary>Anything longer is shown cut short; copying gives the whole of it.</summary>
    private const int LongestValue = 1500;

    private readonly List<Action> _followers = [];

    /// <summary>
    /// The order of the arms matters: a label without a value must be caught before the general
    /// label, and a switch before the arm that takes the other toggles. The choice is made once per
    /// drawing, so a heading whose value appears later stays a heading until the next redraw.
    /// </summary>
    public Element Of(Widget widget) => widget switch
    {
        LabelWidget { Value: null } heading => Heading(heading),
        LabelWidget label => Pair(label),
        RowWidget row => Plate([Caption(row.Text), .. row.Cells.Select(cell => Value(cell))]),
        MenuItemWidget item => MenuEntry(item),
        ButtonWidget button => SmallButton(button.Text, button.Click),
        InputWidget input => Field(input),
        ToggleWidget { Kind: ToggleKind.Switch } toggle => Switch(toggle),
        ToggleWidget toggle => Tick(toggle),
        FoldoutWidget foldout => Foldout(foldout),
        SpaceWidget space => Gap(space),
        _ => Plate(Caption(widget.Text)),
    };

    /// <summary>Brings the elements up to date with their widgets.</summary>
    public void Follow() => _followers.ForEach(follow => follow());

    /// <summary>
    /// A text of 1500 characters stays whole; one of 1501 keeps its first 1500 and gains three
    /// dots.
    /// </summary>
    private static string Shortened(string text) => text.Length > LongestValue ? $"{text[..LongestValue]}..." : text;

    private static Row Plate(params IReadOnlyList<Element> cells) => new()
    {
        Anchor = Anchor.Across,
        Colour = Theme.Ink.WithAlpha(0.55f),
        Radius = 14,
        Padding = new Insets(16, 12),
        Spacing = 12,
        Children = cells,
    };

    private static Label Caption(string text) =>
        new() { Anchor = Anchor.Across, Text = text, FontSize = TextSize, Align = TextAlign.Left, Wraps = true };

    private static Label Value(string text) => new()
    {
        Anchor = Anchor.Across,
        Text = text,
        Style = Theme.Caption,
        Align = TextAlign.Right,
        Wraps = true,
    };

    /// <summary>
    /// Has no plate and adds no follower, so the text stays as it was when drawn.
    /// </summary>
    private static Label Heading(LabelWidget widget)
    {
        var heading = Caption(widget.Text);
        (heading.Colour, heading.Margin) = (Theme.Gold, new Insets(4, 10, 4, 0));
        return heading;
    }

    private static Element Gap(SpaceWidget space) => new()
    {
        Anchor = Anchor.Across,
        Size = new Vector2(0, space.Height),
        Children = space.IsLine
            ? [new Panel { Anchor = Anchor.Across, Size = new Vector2(0, 2), Colour = Theme.Slate }]
            : [],
    };

    private Row Pair(LabelWidget widget)
    {
        var (name, value) = (Caption(widget.Text), Value(""));
        // A label without a name gives its row to the value, aligned left. Otherwise the caption
        // is held to a width of 220 and the value stands on the right.
        name.Visible = widget.Text.Length > 0;
        if (name.Visible)
            (name.Anchor, name.MaxWidth) = (Anchor.Left, 220);
        else
            value.Align = TextAlign.Left;
        if (widget.IsWarning)
            name.Colour = value.Colour = Theme.Coral;

        // The value starts empty and is filled at the first Follow, which DebuggerSheet runs in
        // the same frame as the redraw. A value that has become null shows as empty text.
        _followers.Add(() => value.Text = Shortened(widget.Value ?? ""));
        return Plate(name, value, new IconButton("copy", 36)
        {
            Name = $"Copy {widget.Text}",
            Visible = widget.CanCopy,
            Clicked = widget.Copy,
        });
    }

    private Stack Foldout(FoldoutWidget widget)
    {
        var arrow = new Image("forward", 22) { Colour = Theme.Mist };
        // The content is built through Of even while the foldout is closed, so nested widgets have
        // their followers from the start and opening needs no redraw.
        var content = new Stack
        {
            Anchor = Anchor.Across,
            Spacing = Spacing,
            Padding = new Insets(18, 0, 0, 0),
            Children = [.. widget.Content.Select(Of)],
        };
        _followers.Add(() => (content.Visible, arrow.Rotation) = (widget.IsOpen, widget.IsOpen ? -90 : 0));
        // A press only flips IsOpen on the widget; the follower above then shows or hides the
        // content and turns the arrow.
        return new Stack
        {
            Anchor = Anchor.Across,
            Spacing = Spacing,
            Children = [Pressable(() => widget.IsOpen = !widget.IsOpen, arrow, Caption(widget.Text)), content],
        };
    }
}
