using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Terraloop.Desktop.Painting;
using Terraloop.Desktop.Rendering;
using static SDL.SDL3;

namespace Terraloop.Desktop.Window;

/// <summary>Runs the engine in a window until it is closed. For the process's main thread.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const int MinimisedWaitMilliseconds = 200;

    private readonly GlWindow _window;
    private readonly Renderer _renderer;
    private volatile bool _closing;

    /// <param name="size">Left out, the window is a portrait that fits the display.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        _window = new GlWindow(size);
        _renderer = new Renderer(GL.GetApi(GlWindow.LoadFunction));
    }

    /// <summary>Holds frames to the display and to <see cref="App.TargetFrameRate"/>; off for measuring.</summary>
    public bool IsPaced { get; init; } = true;

    /// <param name="afterFrame">Called once each frame is on the screen.</param>
    /// <exception cref="ContentException">Shipped content is missing or wrong.</exception>
    /// <exception cref="ShaderException">The driver does not take a shader.</exception>
    public void Run(EngineOptions options, Action? afterFrame = null)
    {
        using var interruption = CloseOn(PosixSignal.SIGINT);
        using var termination = CloseOn(PosixSignal.SIGTERM);
        SDL_GL_SetSwapInterval(IsPaced ? 1 : 0);
        MeasureDisplay();
        Engine.Start(options);
        try
        {
            RunFrames(afterFrame);
        }
        catch (ShaderException failure)
        {
            // Reported while the services still run, so that it reaches the crash log.
            KorvelBrannic.LogException(failure);
            throw;
        }
        finally
        {
            Engine.Stop();
        }
    }

    /// <summary>Ends <see cref="Run"/> after this frame. For any thread.</summary>
    public void Close() => _closing = true;

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void RunFrames(Action? afterFrame)
    {
        using var painter = new Painter(GlWindow.LoadFunction, _renderer.TextureOf);
        var draw = () => Draw(painter);
        var pacer = new FramePacer();
        for (HandleEvents(); !_closing; HandleEvents())
        {
            if (_minimised)
            {
                AwaitEvent(MinimisedWaitMilliseconds);
                continue;
            }

            MeasureDisplay();
            Engine.Frame(pacer.BeginFrame(), draw);
            afterFrame?.Invoke();
            if (IsPaced && App.TargetFrameRate > 0)
                pacer.AwaitNextFrame(App.TargetFrameRate);
        }
    }

    private void Draw(Painter painter)
    {
        painter.WarmUp(Display.Width, Display.Height);
        _renderer.Draw(Display.Width, Display.Height);
        painter.Paint(Display.Width, Display.Height);
        _window.Present();
    }

    private void MeasureDisplay()
    {
        var (width, height) = _window.PixelSize;
        Display.Resize(width, height);
    }

    /// <summary>Quitting by a signal saves as much as quitting by the close button.</summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal is let through, to end a game that hangs.
        context.Cancel = !_closing;
        Close();
    });
}
