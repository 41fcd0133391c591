/*
 * Builds a page's widgets when it is first shown, and afterwards only refreshes them unless the
 * page asks for a rebuild.
 */
namespace Korvel.Brannic.Debugger;

/// <summary>The screen that a <see cref="CustomDebugger"/> fills.</summary>
internal sealed class CustomScreen : Screen
{
    private readonly CustomDebugger _page;
    private bool _isSetUp;

    public CustomScreen(CustomDebugger page) =>
        (_page, title, orderIndex) = (page, page.GetTitle(), page.GetOrderIndex());

    public bool CanDisplay => _page.CanDisplay;

    public override void OnScreenShow()
    {
        if (_isSetUp && !_page.ReSetupScreenOnShown)
        {
            RefreshWidgets();
            return;
        }

        ClearDisplay();
        _page.SetupScreen(this);
        // Set last, so a SetupScreen that throws is tried again.
        _isSetUp = true;
    }
}
