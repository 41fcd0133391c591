namespace Korvel.Brannic.Internal;

/// <summary>
/// The services' screens lie over the game's and outlive its scenes. They use no tweens, which the game kills when
/// it changes scene.
/// </summary>
internal static class Overlay
{
    public const int BannerOrder = 200;
    public const int PrivacyOrder = 210;
    public const int DebuggerOrder = 220;
    public const int AdvertOrder = 300;

    /// <summary>Whether an advert, whoever draws it, keeps the pointer from the middle of the screen.</summary>
    public static bool IsAdvertInView =>
        Canvases.HitTest(new Vector2(Display.Width, Display.Height) / 2)?.Canvas?.SortOrder >= AdvertOrder;

    public static SceneObject Show(string name, int order, params IReadOnlyList<Element> children)
    {
        var overlay = new SceneObject(name) { SurvivesLoads = true };
        overlay.Add(new Canvas { SortOrder = order, Children = children });
        return overlay;
    }

    /// <summary>Shows a card, and keeps the pointer from everything behind it.</summary>
    public static SceneObject ShowModal(string name, int order, Card card, Colour? backdrop = null) =>
        Show(name, order, new Scrim { Colour = backdrop ?? Theme.Well }, new PortraitColumn { Children = [card] });
}
