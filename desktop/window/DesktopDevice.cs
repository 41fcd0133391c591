using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Terraloop.Desktop.Window;

/// <summary>The desktop's clipboard, browser and network. The first two need an open window.</summary>
public sealed class DesktopDevice : IDevice
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Error($"Could not copy to the clipboard: {SDL_GetError()}");
        }
    }

    public Reachability Reachability => NetworkInterface.GetIsNetworkAvailable()
        ? Reachability.ReachableViaLocalAreaNetwork
        : Reachability.NotReachable;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Error($"Could not open {link}: {SDL_GetError()}");
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate()
    {
    }
}
