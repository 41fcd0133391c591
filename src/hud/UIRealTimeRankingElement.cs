/// <summary>One row of the ranking: a tab that reaches in from the right edge, further for a higher score.</summary>
public sealed class UIRealTimeRankingElement : Element
{
    /// <summary>The part of the tab that is on screen wherever it has slid to.</summary>
    private const float TextWidth = 172;

    private const float TextIndent = 16;

    /// <summary>The tab's right end lies this far beyond the row's, and so never shows.</summary>
    private const float Overhang = 90;

    public readonly Element contentTransform;
    public readonly Label scoreText;
    public readonly Panel shadowImage, lightImage;

    /// <summary>From 0 to 1: how far the row slides at all.</summary>
    public float gameRatio = 1;

    public UIRealTimeRankingElement()
    {
        (Visible, Size) = (false, new Vector2(TextWidth, 41));
        contentTransform = Add(new Element { Anchor = Anchor.Fill });
        shadowImage = contentTransform.Add(
            new Panel { Anchor = Anchor.Fill, Margin = new Insets(0, 0, -Overhang, 0), Radius = 17 });
        lightImage = shadowImage.Add(new Panel { Anchor = Anchor.Fill, Margin = new Insets(0, 0, 0, 5), Radius = 17 });
        scoreText = lightImage.Add(new Label
        {
            Anchor = Anchor.Left,
            X = TextIndent,
            MaxWidth = TextWidth,
            FontSize = 19,
        });
    }

    public void SetColor(Colour textColor, Colour shadowColor, Colour lightColor)
    {
        scoreText.Style = Theme.OnPlate(textColor, shadowColor);
        (shadowImage.Colour, lightImage.Colour) = (shadowColor, lightColor);
    }

    public void SetText(string text) => scoreText.Text = text;

    public void SetOffset(float offsetPercent)
    {
        var ratio = float.Clamp01(gameRatio);
        contentTransform.X = float.Lerp(-10 - 20 * ratio, -10 - 50 * ratio, float.Clamp01(offsetPercent));
    }
}
