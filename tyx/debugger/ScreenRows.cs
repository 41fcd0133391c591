/*
 * Adds a debugger row that shows a condition as Yes or No.
 */
using Korvel.Brannic.Debugger;

namespace Korvel.TYX;

internal static class ScreenRows
{
    public static void YesOrNo(this Screen screen, string name, bool holds) => screen.Label(name, holds ? "Yes" : "No");
}
