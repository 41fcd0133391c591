using System.Runtime.InteropServices;

namespace Terraloop.Support;

/// <summary>The message by which a window manager asks a window to close. xdotool can only destroy one.</summary>
internal static class CloseRequest
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerItem = 32;

    public static void Send(string displayName, ulong window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
            throw new InvalidOperationException($"Display {displayName} does not answer.");

        // An event is 24 machine words, and in this kind each field takes one.
        var message = new nint[24];
        message[0] = ClientMessage;
        message[4] = (nint)window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfKnown: false);
        message[6] = BitsPerItem;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfKnown: false);
        XSendEvent(display, (nint)window, propagate: false, mask: 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfKnown);

    [DllImport(Library)]
    private static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
