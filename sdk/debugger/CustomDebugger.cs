namespace Korvel.Brannic.Debugger;

/// <summary>A page of the debugger. Hand it to <see cref="KorvelDebugger.Register"/> from a start-up hook.</summary>
public abstract class CustomDebugger
{
    /// <summary>Whether the page is built anew each time it is shown.</summary>
    public virtual bool ReSetupScreenOnShown => false;

    public virtual bool CanDisplay => true;

    public abstract string GetTitle();

    /// <summary>Lower comes first in the menu.</summary>
    public abstract int GetOrderIndex();

    public abstract void SetupScreen(Screen screen);
}
