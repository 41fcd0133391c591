namespace Enlo;

/// <param name="Path">SVG path data, filled by the even-odd rule.</param>
/// <param name="Colour">Without one, the layer takes the colour of the image that shows it.</param>
/// <param name="Shade">Darkens the image's colour: 1 leaves it, 0 is black.</param>
/// <param name="Stroke">Draws the path as a round-ended line of this width instead of filling it.</param>
/// <param name="Grow">Widens a filled shape by this much all round, which rounds its corners.</param>
public sealed record IconLayer(string Path, Colour? Colour = null, float Shade = 1, float Stroke = 0, float Grow = 0);
