/*
 * Writes one faulty icon into a temporary asset folder and starts the game on it, which must fail
 * with a message that begins with the file and the field.
 */
namespace Terraloop.Tests;

public sealed class IconTests
{
    /// <summary>
    /// The faults are no layers, a line before any move, a curve with five numbers instead of six,
    /// and a shade of 2. The packed numbers in the last path are valid, so the blame must fall on
    /// the shade.
    /// </summary>
    [Theory]
    [InlineData("""[]""", "bad")]
    [InlineData("""[{ "Path": "L1 2" }]""", "bad[0].Path")]
    [InlineData("""[{ "Path": "M1 2 h3" }, { "Path": "M1 2 C3 4 5 6 7" }]""", "bad[1].Path")]
    [InlineData("""[{ "Path": "M1 2 L3-4.5.6,7z", "Shade": 2 }]""", "bad[0].Shade")]
    public void A_bad_icon_is_refused_by_file_and_field(string layers, string field)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["icons"]);
        File.WriteAllText(folder["icons/test.json"], $$"""{ "bad": {{layers}} }""");

        var failure = Assert.Throws<ContentException>(() =>
            HeadlessRun.OfGame(adjust: options => options with { AssetFolder = folder[""], Hooks = [], Scenes = [] }));

        Assert.StartsWith($"assets/icons/test.json: {field}:", failure.Message);
    }
}
