/*
 * Runs the callback it was given on the caller's thread at each click.
 */
namespace Korvel.Brannic.Debugger;

public class ButtonWidget(Action callback) : Widget
{
    public void Click() => callback();
}
