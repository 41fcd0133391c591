/*
 * Puts the string on the clipboard by way of App.Device.
 */
namespace Korvel.Brannic.Debugger;

public static class StringExtension
{
    public static void CopyToClipboard(this string text) => App.Device.Clipboard = text;
}
