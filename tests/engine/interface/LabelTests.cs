/*
 * Checks how labels break, shrink, colour, link and translate their text. The helper Laid puts a
 * label on the canvas and measures it, after which the tests read the runs of its Layout, each a
 * piece of text with its own box and colour. The language test alone needs a frame, to let the
 * labels take up the change.
 */
namespace Terraloop.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();
    private readonly Canvas _canvas = new SceneObject("Canvas").Add(new Canvas());

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Spaces at a break and empty lines give no run, and a word wider than the box is cut. Five
    /// Chinese characters fill a width of 100, but a comma may not begin a line, so 领 moves down
    /// with it.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one\n\ntwo", "one|two")]
    [InlineData("unbreakableword", "unbreaka|bleword")]
    [InlineData("画个圈占领，整颗星球", "画个圈占|领，整颗星|球")]
    public void Lines_break_where_a_reader_expects(string text, string lines)
    {
        var label = Laid(new Label { Text = text, FontSize = 20, Wraps = true, Size = new(100, 0) });

        Assert.Equal(lines, string.Join('|', label.Layout.Runs.Select(run => run.Text)));
        // The height of 0 sets no limit here, or the text would have shrunk.
        Assert.Equal(20, label.Layout.FontSize);
    }

    [Theory]
    [InlineData(false, 120, 60)]
    [InlineData(true, 120, 60)]
    [InlineData(true, 0.01f, 0.01f)]
    public void A_long_text_shrinks_into_its_box(bool wraps, float width, float height)
    {
        const string text = "far more words than this little box has room for";
        var layout = Laid(new Label { Text = text, Wraps = wraps, Size = new(width, height) }).Layout;

        // Breaks swallow spaces, so both sides are compared without them. What remains shows that
        // no letter was dropped to make the text fit.
        Assert.Equal(text.Replace(" ", ""), string.Concat(layout.Runs.Select(run => run.Text)).Replace(" ", ""));
        Assert.All(layout.Runs, run =>
        {
            Assert.InRange(run.Box.Max.X, 0, width + 0.01f);
            // A line's centre must stay about half a font size away from the top and bottom of the
            // box. The 0.49 leaves room for rounding.
            Assert.InRange(run.Box.Centre.Y, layout.FontSize * 0.49f, height - layout.FontSize * 0.49f);
        });
    }

    [Fact]
    public void Tags_colour_and_link_their_text_but_only_in_a_rich_label()
    {
        const string text = "a < <color=#FF0000>b <link=\"https://example.org\">c</link></color> d";
        var rich = Laid(new Label { Text = text, IsRich = true });
        var red = new Colour(1, 0, 0);

        // The first "<" opens no tag and stays in the text. The link sits inside the colour, so
        // "c" is red as well.
        Assert.Equal(
            [("a < ", null), ("b ", red), ("c", red), (" d", (Colour?)null)],
            rich.Layout.Runs.Select(run => (run.Text, run.Colour)));
        Assert.Equal(
            [null, null, "https://example.org", null],
            rich.Layout.Runs.Select(run => rich.LinkAt(rich.ToScreen(run.Box.Centre))));
        Assert.Equal(text, Assert.Single(Laid(new Label { Text = text }).Layout.Runs).Text);
    }

    [Fact]
    public void A_key_follows_the_language_and_a_text_does_not()
    {
        // The constructor takes a key to look up, and Text takes words to show as they are, even
        // if they look like a key.
        var (keyed, typed) = (Laid(new Label("_PAUSED")), Laid(new Label { Text = "_PAUSED" }));
        Assert.Equal("Paused", keyed.Layout.Runs[0].Text);

        Localisation.CurrentLanguage = Localisation.Chinese;
        _run.Frame();

        Assert.Equal(("已暂停", "_PAUSED"), (keyed.Layout.Runs[0].Text, typed.Layout.Runs[0].Text));
    }

    private Label Laid(Label label)
    {
        _canvas.Add(label).Measure();
        return label;
    }
}
