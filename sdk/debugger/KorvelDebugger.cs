/*
 * Toggles a modal menu with F12 and moves through a stack of screens, of which the top one is
 * shown in an overlay. Pages are registered in a static list, and each opening builds a new menu
 * from it. Every move hides the old top before the stack changes, then shows the new one; Time is
 * held from Open to Close.
 */
using Korvel.Analytics;
using Korvel.Brannic.Internal;
using Korvel.Brannic.Internal.Analytics;

namespace Korvel.Brannic.Debugger;

/// <summary>The hidden menu under F12: a stack of pages over the game, which stands still meanwhile.</summary>
public sealed class KorvelDebugger : Behaviour
{
    private static readonly List<CustomScreen> Pages = [];

    private readonly Stack<Screen> _stack = [];
    private SceneObject? _overlay;

    public static void Register(CustomDebugger page) => Pages.Add(new CustomScreen(page));

    internal static void Reset() => Pages.Clear();

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.F12) && _stack.Count == 0)
            Open();
        else if (Input.KeyPressed(Key.F12))
            Close();
    }

    private void Open()
    {
        AnalyticsManager.Track(OruEventName.open_qb_debugger);
        Time.Hold(this);
        Push(BuildMenu());
    }

    private Screen BuildMenu()
    {
        var menu = new Screen { title = "Debugger" };
        // CanDisplay is asked at each opening. Pages with equal orderIndex keep their order of
        // registration, since the sort is stable.
        foreach (var page in Pages.Where(page => page.CanDisplay).Order<Screen>())
        {
            var target = page.mainSubScreen ?? page;
            menu.MenuItem(page.title, page.image, page.imageColor, () => Push(target), page.Counter);
        }

        return menu;
    }

    private void Push(Screen screen)
    {
        HideTop();
        _stack.Push(screen);
        ShowTop();
    }

    private void Back()
    {
        HideTop();
        _stack.Pop();
        ShowTop();
    }

    private void Close()
    {
        HideTop();
        _stack.Clear();
        Time.Release(this);
    }

    private void ShowTop()
    {
        var screen = _stack.Peek();
        // The first screen gets no Back, so Pop cannot empty the stack and Peek finds a screen.
        var sheet = new DebuggerSheet(screen, _stack.Count > 1 ? Back : null, Close);
        _overlay = Overlay.ShowModal("Debugger", Overlay.DebuggerOrder, sheet);
        // Widgets added here are picked up by the sheet's comparison on its frames.
        screen.OnScreenShow();
    }

    private void HideTop()
    {
        _overlay?.Destroy();
        if (_stack.TryPeek(out var screen))
            screen.OnScreenHide();
    }
}
