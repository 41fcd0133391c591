/*
 * Starts the real program in a temporary home, under conditions that it must refuse and others
 * that it must bear. Refusals go through AssertRefuses, which wants an exit code of 1 and a single
 * line in the log. The shader test checks its log by itself, since the driver's report may take
 * several lines. The display and the home are shared by the programs within one test, which is
 * what makes two copies compete for the same data folder.
 */
namespace Terraloop.Tests;

/// <summary>The shipped program on machines that will and will not have it.</summary>
public sealed class StartTests : IDisposable
{
    private readonly TempFolder _home = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
    }

    [Theory]
    [InlineData("DISPLAY", "", "there is no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "does not offer OpenGL 3.3")]
    [InlineData("XDG_DATA_HOME", "/dev/null", "the data folder /dev/null/terraloop cannot be written")]
    public void What_the_machine_lacks_is_said_in_one_line(string variable, string value, string complaint)
    {
        // Only this variable differs from a normal start. Nothing can be created beneath
        // /dev/null, as it is not a folder.
        using var game = new RealProgram(RealProgram.Game, _display, _home, (variable, value));

        AssertRefuses(game, complaint);
    }

    [Fact]
    public void Damaged_content_is_named_in_one_line()
    {
        using var copy = new TempFolder();
        // Copies the whole program with its content, because the damage below must not reach the
        // files that the other tests start from.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var place = new FileInfo(copy[Path.GetRelativePath(AppContext.BaseDirectory, file)]);
            place.Directory?.Create();
            File.Copy(file, place.FullName);
        }

        // Gives a text where a number belongs; the complaint has to name both the file and the
        // place within it.
        File.WriteAllText(copy["assets/tuning.json"], """{ "MoveSpeed": "brisk" }""");
        using var game = new RealProgram(copy[RealProgram.Game], _display, _home);

        AssertRefuses(game, "assets/tuning.json: $.MoveSpeed");
    }

    [Fact]
    public void A_shader_that_the_driver_refuses_is_named_in_one_line_and_its_report_reaches_the_crash_log()
    {
        (string, string)[] oldShaders = [("MESA_GL_VERSION_OVERRIDE", "3.3"), ("MESA_GLSL_VERSION_OVERRIDE", "140")];
        // The driver claims OpenGL 3.3, so the check of its version is passed, but it takes
        // shaders only up to GLSL 1.40 and refuses them when they are built.
        using var game = new RealProgram(RealProgram.Game, _display, _home, oldShaders);

        Assert.Equal(1, game.UntilExit());
        Assert.Matches(
            @"^Terraloop cannot draw with this OpenGL driver: the shader \w+\.glsl does not (compile|link): ",
            game.Log[^1]);
        // A line that starts with "at " would be part of a stack trace, which belongs in the crash
        // log and not before the player.
        Assert.DoesNotContain(game.Log, line => line.TrimStart().StartsWith("at ", StringComparison.Ordinal));
        var crashes = File.ReadAllText(Path.Combine(RealProgram.DataFolder(_home), "crashes.log"));
        Assert.Contains("ShaderException: the shader", crashes);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended_however_it_ends()
    {
        using (var killed = new RealProgram(RealProgram.Game, _display, _home))
        {
            // Finding the window first makes sure that the first copy is well under way before the
            // second one starts.
            _ = new RealWindow(_display, killed);
            using var second = new RealProgram(RealProgram.Game, _display, _home);
            AssertRefuses(second, $"another copy is already running on {RealProgram.DataFolder(_home)}");
        }

        // The first copy was ended by leaving the block, without being asked. That the third shows
        // a window proves that nothing left behind bars the folder.
        using var third = new RealProgram(RealProgram.Game, _display, _home);
        _ = new RealWindow(_display, third);
        _display.Run("sh", "-c", $"kill {third.Id}");
        Assert.Equal(0, third.UntilExit());
    }

    /// <summary>
    /// Waits for the end before it reads the log, so a second line that came late would be caught
    /// as well.
    /// </summary>
    private static void AssertRefuses(RealProgram game, string complaint)
    {
        Assert.Equal(1, game.UntilExit());
        Assert.Contains(complaint, Assert.Single(game.Log));
    }
}
