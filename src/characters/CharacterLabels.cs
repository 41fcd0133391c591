/// <summary>What stands over a character: its name, its share of the planet, and its gems or its fever's timer.</summary>
public sealed class CharacterLabels : Stack
{
    /// <summary>Lifts the labels clear of the model, which the camera sees from above.</summary>
    private const float Lift = 22;

    private static readonly Colour EmptySlot = Colour.Black.WithAlpha(50 / 255f);

    private readonly Label _name = new() { Style = new(21, Colour.White) { Outline = Colour.White } };
    private readonly Badge _percent = new() { Padding = new Insets(10, 1), Label = { FontSize = 16, Colour = Colour.White } };
    private readonly Image _pointer = new("pointer-down", 13) { Margin = new Insets(0, -5, 0, 0) };
    private readonly ProgressBar _feverTimer = new() { Name = "Fever timer", Visible = false, Size = new Vector2(84, 16) };
    private readonly Row _gems = new() { Name = "Fever gems", Visible = false, Spacing = 3, Radius = Round, Padding = new(9, 3) };
    private readonly Image[] _slots;
    private Colour _gaugeColour;
    private Tween? _drain;

    public CharacterLabels()
    {
        (Pivot, Y) = (new Vector2(0.5f, 0), Lift);
        _slots = [.. Enumerable.Range(0, Character.GemsPerFever).Select(_ => _gems.Add(new Image("skull", 17)))];
        foreach (var line in (Element[])[_feverTimer, _gems, _name, _percent, _pointer])
            Add(line);

        ShowScore(0);
    }

    public void Introduce(string name, Skin skin)
    {
        _name.Text = name;
        _name.Colour = _percent.Colour = _pointer.Colour = skin.ShadowColor;
        _feverTimer.Colour = _gaugeColour = skin.UIColor;
        _feverTimer.Track.Colour = _gems.Colour = skin.MainColor;
    }

    /// <param name="score">From 0 to 1.</param>
    public void ShowScore(float score) => _percent.Label.Text = $"{score * 100:F1}%";

    public void PunchScore() => _percent.PunchScale(1, seconds: 1, vibrato: 10, elasticity: 8);

    /// <param name="asGems">Whether what was collected are gems, and not kills.</param>
    public void ShowFeverProgress(int collected, bool asGems)
    {
        _gems.Visible = true;
        foreach (var (i, slot) in _slots.Index())
        {
            slot.Colour = i < collected ? _gaugeColour : EmptySlot;
            if (asGems)
                (slot.Icon, slot.Size) = (Icons.Named("gem"), new Vector2(20));
        }
    }

    /// <param name="seconds">Null for a fever without end, which has no timer.</param>
    public void ShowFever(float? seconds)
    {
        _drain?.Kill();
        (_gems.Visible, _feverTimer.Visible, _feverTimer.Fill) = (false, seconds is not null, 1);
        if (seconds is { } duration)
            _drain = _feverTimer.FillTo(0, duration);
    }

    public void HideFever() => _feverTimer.Visible = false;
}
