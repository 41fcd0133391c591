using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Terraloop.Support;

/// <summary>A program's window as a player meets it. Places are pixels from the lower left, as in the engine.</summary>
public sealed class RealWindow
{
    private readonly VirtualDisplay _display;
    private readonly RealProgram _program;
    private ulong _id;

    /// <summary>Waits for the window's first frame, and gives it the focus as a window manager would.</summary>
    public RealWindow(VirtualDisplay display, RealProgram program)
    {
        (_display, _program) = (display, program);
        program.Until(
            () => display.Run("xdotool", "search", "--onlyvisible", "--pid", program.Id) is { } found
                && ulong.TryParse(found.AsSpan().TrimEnd((byte)'\n'), out _id),
            "its window opened");
        Until(shot => shot[Vector2.Zero] != Colour.Black, "its first frame");
        Do("windowfocus", _id);
    }

    public string Title => Do("getwindowname", _id).Trim();

    private int Height => int.Parse(
        Do("getwindowgeometry", "--shell", _id).Split('\n').Single(line => line.StartsWith("HEIGHT=")).Split('=')[1],
        CultureInfo.InvariantCulture);

    public Screenshot Look() => new(Run("import", "-silent", "-window", _id, "-depth", 8, "ppm:-"));

    /// <returns>The first picture of which the condition holds.</returns>
    public Screenshot Until(Func<Screenshot, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        var latest = Look();
        try
        {
            if (!shows(latest))
                _program.Until(() => shows(latest = Look()), what);
            return latest;
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException(
                $"{timeout.Message} The last picture is {latest.Keep()}. The log:\n{string.Join('\n', _program.Log)}");
        }
    }

    public void MoveTo(Vector2 place) => Do("mousemove", "--window", _id, (int)place.X, Height - 1 - (int)place.Y);

    public void Press() => Do("mousedown", 1);

    public void Release() => Do("mouseup", 1);

    public void Click(Vector2 place)
    {
        MoveTo(place);
        Do("click", 1);
    }

    /// <param name="keys">By their X names, such as "Return" or "ctrl+v".</param>
    public void Strike(params string[] keys) => Do(["key", .. keys]);

    public void Type(string text) => Do("type", "--", text);

    public void Resize(int width, int height) => Do("windowsize", _id, width, height);

    /// <summary>Does what the close button does.</summary>
    public void Close() => CloseRequest.Send(_display.Name, _id);

    private string Do(params object[] command) => Encoding.UTF8.GetString(Run("xdotool", command));

    private byte[] Run(string tool, params object[] arguments) => _display.Run(tool, arguments)
        ?? throw new InvalidOperationException(
            $"{tool} {string.Join(' ', arguments)} failed. The program's log:\n{string.Join('\n', _program.Log)}");
}
