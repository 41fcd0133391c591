/// <summary>What stands over a character: its name, its share of the planet, and its gems or fever timer.</summary>
public sealed class CharacterLabels : Stack
{
    /// <summary>Lifts the labels clear of the model, which the camera sees from above.</summary>
    private const float Lift = 22;

    private static readonly Colour EmptySlot = Colour.Black.WithAlpha(50 / 255f);

    private readonly ProgressBar FeverGaujeTimerContainer = new() { Name = "Fever timer", Size = new(84, 16) };
    private readonly Row FeverGaujeContainer = new() { Name = "Fever gems", Radius = Round, Padding = new(9, 3) };
    /// <summary>
    /// One slot for each gem a fever costs, so a change of Character.GemsPerFever resizes the row
    /// by itself.
    /// </summary>
    private readonly Image[] FeverGaujeSlot;
    private readonly Label playerName = new() { Style = new(21, Colour.White) { Outline = Colour.White } };
    private readonly Badge playerPercentContainer = new() { Padding = new(10, 1) };
    private readonly Image playerPercentTriangle = new("pointer-down", 13) { Margin = new(0, -5, 0, 0) };
    /// <summary>
    /// Kept from Introduce because the slots are recoloured at each step of progress, when the skin
    /// is no longer at hand.
    /// </summary>
    private Colour _gaugeColour;
    /// <summary>
    /// The running countdown of the timer bar, held so that the next fever can stop it.
    /// </summary>
    private Tween? _drain;

    public CharacterLabels()
    {
        (Pivot, Y) = (new Vector2(0.5f, 0), Lift);
        FeverGaujeSlot = [.. Enumerable.Range(0, Character.GemsPerFever).Select(_ => new Image("skull", 20))];
        FeverGaujeContainer.AddAll(FeverGaujeSlot);
        FeverGaujeContainer.Visible = FeverGaujeTimerContainer.Visible = false;
        (PlayerPercent.FontSize, PlayerPercent.Colour) = (16, Colour.White);
        AddAll(FeverGaujeTimerContainer, FeverGaujeContainer);
        AddAll(playerName, playerPercentContainer, playerPercentTriangle);
        // Gives the badge its text, 0.0%, until the first real score arrives.
        ShowScore(0);
    }

    private Label PlayerPercent => playerPercentContainer.Label;

    /// <summary>
    /// Must run before the first progress is shown, since filled slots take the gauge colour that
    /// is set here.
    /// </summary>
    public void Introduce(string name, Skin skin)
    {
        playerName.Text = name;
        playerName.Colour = playerPercentContainer.Colour = playerPercentTriangle.Colour = skin.ShadowColor;
        FeverGaujeTimerContainer.Colour = _gaugeColour = skin.UIColor;
        FeverGaujeTimerContainer.Track.Colour = FeverGaujeContainer.Colour = skin.ShadowColor;
    }

    /// <param name="score">From 0 to 1.</param>
    public void ShowScore(float score) => PlayerPercent.Text = $"{score * 100:F1}%";

    public void PunchScore() => playerPercentContainer.PunchScale(1, seconds: 1, vibrato: 10, elasticity: 8);

    /// <param name="asGems">Whether what was collected are gems, and not kills.</param>
    public void ShowFeverProgress(int collected, bool asGems)
    {
        FeverGaujeContainer.Visible = true;
        foreach (var (i, slot) in FeverGaujeSlot.Index())
        {
            // With two collected, slots 0 and 1 take the gauge colour and slot 2 stays dim. Each
            // slot is set on every call, so a new count starting at 1 also dims those left lit by
            // the last one.
            slot.Colour = i < collected ? _gaugeColour : EmptySlot;
            // The slots are built with skulls, which stay when kills are counted.
            if (asGems)
                slot.Icon = Icons.Named("gem");
        }
    }

    /// <param name="seconds">Null for a fever without end, which has no timer.</param>
    public void ShowFever(float? seconds)
    {
        // A countdown still running from an earlier fever would go on pulling down the bar that is
        // refilled below.
        _drain?.Kill();
        FeverGaujeContainer.Visible = false;
        (FeverGaujeTimerContainer.Visible, FeverGaujeTimerContainer.Fill) = (seconds is not null, 1);
        if (seconds is { } duration)
            _drain = FeverGaujeTimerContainer.FillTo(0, duration);
    }

    /// <summary>
    /// The countdown is left alone here; the next ShowFever kills it and sets the fill back to 1.
    /// </summary>
    public void HideFever() => FeverGaujeTimerContainer.Visible = false;
}
