using Terraloop.Desktop;

namespace Terraloop.Support;

public sealed partial class HeadlessRun
{
    /// <summary>Waits for an advert, sits through it and closes it. On return the game has had its answer.</summary>
    public void WatchAdvert() => LeaveAdvertBy(AdvertCard.ContinueButton);

    /// <summary>Closes an advert as soon as it allows, which forfeits a reward.</summary>
    public void SkipAdvert() => LeaveAdvertBy(AdvertCard.CloseButton);

    /// <summary>Takes the offer that a dead player gets, and watches its advert.</summary>
    public void Revive()
    {
        Release();
        Until(() => CanClick("_REVIVE"));
        Click("_REVIVE");
        WatchAdvert();
    }

    private void LeaveAdvertBy(string button)
    {
        Until(() => CanClick(button));
        Click(button);

        // One frame for each hand-over to the main thread: the ad network client's, then the advert layer's.
        Frames(2);
    }
}
