/*
 * Spoils the data of a temporary home in one of several ways, then starts the real program on it
 * under a virtual display. Each case passes through the same steps: Spoil writes the damage, the
 * window is watched until the home screen shows, and the process is asked to end. The exit code,
 * the time taken, the log and the files outside the home are then checked. The data folder must
 * exist before Spoil runs, and Spoil must be done before the program starts.
 */
using System.Diagnostics;
using System.Text;

namespace Terraloop.Tests;

/// <summary>The shipped program on data that was spoilt by hand, as a curious player may.</summary>
public sealed class DamagedStartTests : IDisposable
{
    /// <summary>What a player waits at most, between asking the game to end and its end.</summary>
    private static readonly TimeSpan QuitWithin = TimeSpan.FromSeconds(5);

    private readonly Landmarks _marks = new();
    private readonly TempFolder _home = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    private string SettingsFile => Path.Combine(RealProgram.DataFolder(_home), Settings.FileName);

    [Theory]
    [InlineData("a name of a million letters")]
    [InlineData("a text too long to write back")]
    [InlineData("a mark of byte order and a repeated key")]
    [InlineData("links at the scratch names")]
    public void A_damaged_start_reaches_the_home_screen_and_ends_soon_after_it_is_asked_to(string damage)
    {
        using var outside = new TempFolder();
        Directory.CreateDirectory(RealProgram.DataFolder(_home));
        Spoil(damage, outside);

        // Declared after the outer folder and so disposed of before it: the targets of the links
        // outlive the program.
        using var game = new RealProgram(RealProgram.Game, _display, _home);
        new RealWindow(_display, game).Until(_marks.IsHome);
        // The watch starts before the shell does, so the time that the shell takes counts against
        // the limit too.
        var asked = Stopwatch.StartNew();
        // Without a named signal, kill sends SIGTERM. The exit code of 0 below thus shows that the
        // program ended in its own way and did not die of the signal.
        _display.Run("sh", "-c", $"kill {game.Id}");

        Assert.Equal(0, game.UntilExit());
        Assert.InRange(asked.Elapsed, TimeSpan.Zero, QuitWithin);
        // Holds files only in the case of the links; in the others the folder is empty and this
        // passes at once.
        Assert.All(Directory.GetFiles(outside.Path), file => Assert.Equal("theirs", File.ReadAllText(file)));
        Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
    }

    private void Spoil(string damage, TempFolder outside)
    {
        switch (damage)
        {
            case "a name of a million letters":
                File.WriteAllText(SettingsFile, $$"""{"PlayerName":"{{new string('m', 1_000_000)}}"}""");
                break;
            case "a text too long to write back":
                // Beyond the longest text that the JSON writer takes.
                File.WriteAllText(SettingsFile, $$"""{"StarsPref":20,"Note":"{{new string('n', 170_000_000)}}"}""");
                break;
            case "a mark of byte order and a repeated key":
                // The encoding puts its mark before the opening brace, and StarsPref comes twice
                // with different numbers.
                File.WriteAllText(
                    SettingsFile,
                    """{"StarsPref":265,"PlayerName":"Mira","StarsPref":5}""",
                    new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
                break;
            default:
                // Each link leads to a file that holds "theirs". A program that wrote through a
                // link would change that text, which the test reads at its end.
                foreach (var scratch in (string[])[$"{Settings.FileName}.new", "temp"])
                {
                    File.WriteAllText(outside[scratch], "theirs");
                    File.CreateSymbolicLink(Path.Combine(RealProgram.DataFolder(_home), scratch), outside[scratch]);
                }

                break;
        }
    }
}
