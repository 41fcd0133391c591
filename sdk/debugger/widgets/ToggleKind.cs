/*
 * Sets how a toggle answers a click: Radio can only be clicked on, the other kinds flip.
 */
namespace Korvel.Brannic.Debugger;

public enum ToggleKind
{
    Switch,
    Checkbox,
    Radio,
}
