/*
 * Passes what the system reports on to the engine. The frame loop calls HandleEvents before each
 * frame, which empties the queue and offers each event to HandleWindow and then HandleInput; each
 * ignores the types it does not list. _minimised is shared with the loop, which draws nothing
 * while it is set.
 */
using SDL;
using static SDL.SDL3;

namespace Terraloop.Desktop.Window;

public sealed unsafe partial class GameWindow
{
    private bool _minimised;

    /// <summary>
    /// Given null, SDL leaves the event in the queue, so the next HandleEvents still sees it. An
    /// event ends the wait early.
    /// </summary>
    private static void AwaitEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    private void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            HandleWindow(happened.Type);
            HandleInput(happened);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // Only raises a flag: the rest of the queue is still handled before the loop ends.
                Close();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Engine.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release will go to whichever window took the focus.
                Input.Post(new InputEvent.PointerButton(IsDown: false));
                Engine.SetFocus(false);
                break;
            // The guards let through only real changes, so pauses and resumes alternate. Restoring
            // a maximised window, for instance, arrives with _minimised false and is ignored.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !_minimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when _minimised:
                _minimised = !_minimised;
                Engine.SetPaused(_minimised);
                break;
        }
    }

    private void HandleInput(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent.PointerMoved(_window.ToPixels(happened.motion.x, happened.motion.y)));
                break;
            // The position goes first, so that the button acts where the click happened even if no
            // motion was reported before it.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Post(new InputEvent.PointerMoved(_window.ToPixels(happened.button.x, happened.button.y)));
                Input.Post(new InputEvent.PointerButton(happened.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Post(new InputEvent.Wheel(happened.wheel.y));
                break;
            // Keys without a translation are dropped. Text arrives separately, so pressing F can
            // post both a KeyPressed and a Typed.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.Translate(happened.key) is { } key:
                Input.Post(new InputEvent.KeyPressed(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                Input.Post(new InputEvent.Typed(text));
                break;
        }
    }
}
