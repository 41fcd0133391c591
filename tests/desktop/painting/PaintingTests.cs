/*
 * Checks the fonts, the icons and the painting of an interface tree by their measures and pixels,
 * without a window. The texts and icons come from the shipped content, which the headless engine
 * of each test gives access to. The last test paints a small tree into a bitmap in plain colours,
 * one for each element, and finds each element again by its colour.
 */
using SkiaSharp;
using Terraloop.Desktop.Painting;

namespace Terraloop.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.OfEngine();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_shipped_text_and_name_has_its_glyphs()
    {
        using var typefaces = new Typefaces();
        // Gathers the characters as runes, so one that takes two UTF-16 units counts as a whole.
        // Line breaks are left out, as they need no glyph.
        var characters = Assets.List("texts")
            .SelectMany(file => Assets.Load<Dictionary<string, Dictionary<string, string>>>(file).Values)
            .Append(Assets.Load<Dictionary<string, string>>(BotNames.File))
            .SelectMany(texts => texts.Values)
            .SelectMany(text => text.Replace("\n", "").EnumerateRunes())
            .ToHashSet();

        // Guards the next check, which would also pass on an empty set or prove little on plain
        // ASCII.
        Assert.Contains(characters, character => !character.IsAscii);
        // Comparing texts rather than counts makes a failure list the missing characters.
        Assert.Equal("", string.Concat(characters.Where(character => !typefaces.Has(character))));
    }

    [Fact]
    public void Letters_are_kerned()
    {
        using var typefaces = new Typefaces();

        // Kerning moves the slanting sides of A and Y together, so the pair must be narrower than
        // the two letters apart.
        Assert.True(typefaces.WidthOf("AY") < typefaces.WidthOf("A") + typefaces.WidthOf("Y") - 0.02f);
    }

    [Fact]
    public void Every_shipped_icon_draws_something() => Assert.All(Icons.Names, name =>
    {
        using var image = Sprites.OfIcon(Icons.Named(name), 32, Colour.White).Image;
        using var pixels = SKBitmap.FromImage(image);
        Assert.Contains(pixels.Pixels, pixel => pixel.Alpha == byte.MaxValue);
    });

    [Fact]
    public void What_is_painted_lies_where_the_tree_has_it()
    {
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        var label = new Label("星 Loop") { Anchor = Anchor.TopRight, Size = new(90, 40), FontSize = 60, Colour = red };
        var window = new Element { Anchor = Anchor.BottomLeft, Size = new(100, 50), Clips = true };
        window.Add(new Panel { Size = new(400), Colour = blue });
        var heart = new Image("heart", 100) { Colour = new(0, 1, 0), Fill = 0.5f };
        new SceneObject("Canvas").Add(new Canvas { Children = [window, label, heart] });
        using var painter = new TreePainter(_ => null);
        using var screen = new SKBitmap(Display.Width, Display.Height);
        using var target = new SKCanvas(screen);
        target.Clear();

        _run.Frame();
        painter.Paint(target, Display.Height);

        // The panel of 400 is clipped to its parent of 100 by 50 at the bottom left, so the blue
        // begins at 960 - 50 = 910.
        Assert.Equal(new SKRectI(0, 910, 100, 960), BoundsOf(SKColors.Blue));
        // The font size of 60 is too big for a box of 90 by 40, so the text must shrink until it
        // nearly fills the width without leaving the box.
        Assert.InRange(BoundsOf(SKColors.Red).Width, 80, 90);
        Assert.True(new SKRectI(450, 0, 540, 40).Contains(BoundsOf(SKColors.Red)));
        // The heart is 100 high around the middle of the screen at 480. Half filled, it shows only
        // its lower half, so its top lies there and not at 430.
        Assert.InRange(BoundsOf(SKColors.Lime).Top, 479, 481);

        // Turns each index into a column and a row and joins the pixels into one rectangle. Only
        // exact matches count, so blended edges are left out. A colour that is missing makes
        // Aggregate throw, which fails the test.
        SKRectI BoundsOf(SKColor colour) => screen.Pixels.Index()
            .Where(pixel => pixel.Item == colour)
            .Select(pixel => SKRectI.Create(pixel.Index % screen.Width, pixel.Index / screen.Width, 1, 1))
            .Aggregate(SKRectI.Union);
    }
}
