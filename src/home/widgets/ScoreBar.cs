/// <summary>A world's name over its best score.</summary>
public sealed class ScoreBar : Element
{
    /// <summary>Even the smallest score shows as a bit of colour.</summary>
    private const float LeastFill = 0.05f;

    private readonly Label _title = new() { Anchor = Anchor.AcrossTop, Style = Theme.Headline with { Size = 30 } };
    private readonly ProgressBar _bar = new() { Anchor = Anchor.AcrossBottom, Pivot = new(0.5f), Y = 18 };
    private Tween? _animation;

    public ScoreBar()
    {
        Size = new Vector2(236, 80);
        AddAll(_title, _bar);
    }

    public void Show(HomeWorld world, bool hasScore)
    {
        _title.Key = world.Name;
        _bar.Label.Text = FormattableString.Invariant($"{world.Score:F1}%");
        _bar.Visible = hasScore;
    }

    /// <summary>The bar pops up after a delay, and then fills.</summary>
    public void BarreTween(float score, float delay)
    {
        (_bar.Scale, _bar.Fill) = (0, 0);
        _animation?.Kill();
        _animation = new Sequence(this)
            .Pause(delay)
            .Append(_bar.ScaleTo(1, 0.3f, Ease.OutBack))
            .Append(_bar.FillTo(Math.Clamp(score / 100, LeastFill, 1), 0.4f, Ease.OutQuad));
    }

    public void Tint(Skin skin) =>
        (_bar.Light.Colour, _bar.Shadow.Colour, _bar.Label.Colour) = (skin.MainColor, skin.ShadowColor, skin.UIColor);
}
