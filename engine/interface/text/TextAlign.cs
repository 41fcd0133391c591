/*
 * Sets the share of a line's spare width before it: TextLayout takes value / 2, so the order
 * matters.
 */
namespace Enlo;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}
