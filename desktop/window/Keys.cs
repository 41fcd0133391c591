/*
 * Turns an SDL key press into the engine's key through one switch, whose arms are tried from the
 * top, so their order matters. The editing keys stand above the arm that drops repeats; a key
 * moved above it would start to repeat. V without Command matches no later arm and gives null.
 */
using SDL;

namespace Terraloop.Desktop.Window;

internal static class Keys
{
    /// <summary>
    /// The mask covers the left and the right key, so it is tested with != 0: either one will do.
    /// </summary>
    private static readonly SDL_Keymod Command =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>The engine's name for a key press, if it has one. Only keys that edit text repeat.</summary>
    public static Key? Translate(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_V when (press.mod & Command) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        SDL_Keycode.SDLK_F => Key.F,
        SDL_Keycode.SDLK_H => Key.H,
        SDL_Keycode.SDLK_M => Key.M,
        SDL_Keycode.SDLK_R => Key.R,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_F12 => Key.F12,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
