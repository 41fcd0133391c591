/// <summary>Shows the smoothed frame time near the top of the screen.</summary>
public sealed class FPSDisplay : Behaviour
{
    private const float Smoothing = 0.1f;
    private const int OverEverything = 1000;

    private readonly Label _label = new() { Anchor = Anchor.AcrossTop, Colour = new Colour(0, 0, 0.5f) };
    private float deltaTime;

    protected override void OnCreate() => Object.Add(new Canvas { SortOrder = OverEverything, Children = [_label] });

    protected override void OnEnable() => _label.Visible = true;

    protected override void OnDisable() => _label.Visible = false;

    protected override void OnUpdate()
    {
        // Moves a tenth of the way to the latest frame time, starting from zero: at a steady 20 ms
        // the first frame shows 2 ms and the tenth about 13.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        // Worked out again each frame, so the text's size and offset follow a change in screen
        // height.
        var twentieth = Display.Height * 5 / 100 / CanvasScaler.StandardFactor;
        (_label.Y, _label.FontSize) = (-twentieth, twentieth);
        _label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
