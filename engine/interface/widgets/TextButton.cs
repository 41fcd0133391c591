namespace Enlo;

/// <summary>The quiet choice beside a <see cref="ChunkyButton"/>: just words.</summary>
public sealed class TextButton : Button
{
    public TextButton(string key) =>
        Label = Add(new Label(key) { Colour = Theme.Mist, Margin = new Insets(24, 12) });

    public Label Label { get; }

    protected override void OnFrame() => Label.Scale = IsPressed ? 0.92f : 1;
}
