namespace Enlo;

/// <summary>What the machine offers beside a screen and input.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    Reachability Reachability { get; }

    void OpenLink(Uri link);

    void Vibrate();
}
