/*
 * Lays out a title bar over a scrolling column of rows, and polls the screen for changes instead
 * of being told of them. On each frame it redraws the rows if the list of widgets differs from the
 * one last drawn, refreshes the labels when their time has come, and lets WidgetViews copy widget
 * state into the elements.
 */
namespace Korvel.Brannic.Debugger;

/// <summary>Draws one screen under a title bar, and follows it as its widgets and their values change.</summary>
internal sealed class DebuggerSheet : Card
{
    private const float ButtonSize = 48;
    /// <summary>
    /// Measured in unscaled time, because the game stands still while the debugger is open.
    /// </summary>
    private const double RefreshSeconds = 0.5;

    private readonly Screen _screen;
    private readonly Stack _rows = new() { Spacing = WidgetViews.Spacing, Padding = new Insets(0, 0, 10, 0) };
    private List<Widget> _drawn = [];
    private WidgetViews? _views;
    private double _refreshAt;

    /// <param name="back">Null on the first page.</param>
    public DebuggerSheet(Screen screen, Action? back, Action close)
    {
        _screen = screen;
        (Anchor, Margin, Padding, Spacing) = (Anchor.Fill, 14, new Insets(18, 16, 8, 20), 14);
        Add(new Row
        {
            Anchor = Anchor.Across,
            Spacing = 10,
            Margin = new Insets(0, 0, 10, 0),
            Children =
            [
                new IconButton("back", ButtonSize) { Name = "Back", Clicked = back, Alpha = back is null ? 0 : 1 },
                new Label { Anchor = Anchor.Across, Text = screen.title, Style = Theme.Headline, FontSize = 28 },
                new IconButton("close", ButtonSize) { Name = "Close", Clicked = close },
            ],
        });
        Add(new ScrollView(_rows) { Anchor = Anchor.Fill });
    }

    protected override void OnFrame()
    {
        // GetAll returns a new list, so _drawn is a snapshot that later additions do not touch. It
        // includes widgets inside foldouts, so a change there also causes a redraw.
        if (_screen.GetAll<Widget>() is var widgets && !widgets.SequenceEqual(_drawn))
            Redraw(widgets);

        // Only the labels: a refresh of the fields would wipe what is being typed.
        if (Time.UnscaledNow >= _refreshAt)
        {
            _refreshAt = Time.UnscaledNow + RefreshSeconds;
            _screen.GetAll<LabelWidget>().ForEach(label => label.Refresh());
        }

        // Null until the first redraw, which a screen without widgets does not cause.
        _views?.Follow();
    }

    private void Redraw(List<Widget> widgets)
    {
        (_drawn, _views) = (widgets, new WidgetViews(_screen));
        // The old followers went with the old WidgetViews, so none is left to update a destroyed
        // row.
        _rows.DestroyChildren();
        foreach (var widget in _screen.Content)
            _rows.Add(_views.Of(widget));
    }
}
