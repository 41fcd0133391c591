/// <summary>Makes the interface of the game scene. The cameras must be there already.</summary>
public static class Hud
{
    /// <summary>The sort orders of its canvases.</summary>
    private const int Playing = 0, Offer = 1, Pause = 2;

    public static void Build()
    {
        var hud = new SceneObject("Interface");
        var references = new UIManager.References(CameraManager.Instance)
        {
            RewardedPopup = RVPanel.Create(AddCanvas("Revive offer", hud, Offer)),
            Ranking = hud.Add(new UIRealTimeRankingDefault()),
            crown = Crown.Create(),
        };

        // One joystick is shared: the layout shows it and the input manager reads it. Two separate
        // ones would leave the visible stick without effect.
        var joystick = new Joystick();
        references.LayOut(AddCanvas("Game", hud, Playing), joystick);
        AddCanvas("Pause", hud, Pause).Add(references.PauseOverlay);
        hud.Add(new InputManager { joystick = joystick });
        // Comes last, when the references it is given have been filled and laid out.
        hud.Add(new UIManager(references));
    }

    /// <summary>
    /// A higher sort order lies on top, so the pause overlay covers the revive offer, which covers
    /// the game's controls.
    /// </summary>
    private static Canvas AddCanvas(string name, SceneObject parent, int sortOrder) =>
        new SceneObject(name, parent).Add(new Canvas { SortOrder = sortOrder });
}
