namespace Terraloop.Support;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public Reachability Reachability { get; set; } = Reachability.ReachableViaLocalAreaNetwork;

    public List<Uri> OpenedLinks { get; } = [];

    public int Vibrations { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void Vibrate() => Vibrations++;
}
