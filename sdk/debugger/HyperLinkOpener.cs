namespace Korvel.Brannic.Debugger;

/// <summary>Wraps a rich label, and opens the web link that a click lands on.</summary>
public sealed class HyperLinkOpener : Button
{
    public HyperLinkOpener(Label label)
    {
        Add(label);
        Clicked = () => Open(label.LinkAt(Input.PointerPosition));
    }

    /// <summary>Any other scheme could have the system run a program or open a file.</summary>
    private static void Open(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Device.OpenLink(address);
    }
}
