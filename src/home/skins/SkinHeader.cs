/// <summary>What can be done with the skin that was touched: select it, or work towards it.</summary>
public sealed class SkinHeader : Element
{
    private readonly Label _selectedText = new("_SELECTED") { FontSize = 28 };
    private readonly Image _selectedMark = new("check", 28);
    private readonly Label _goalText = new() { Anchor = Anchor.AcrossTop, Size = new(0, 46), Wraps = true };
    private readonly ProgressBar _goalBar = new() { Anchor = Anchor.Across, Size = new(0, 26) };
    private readonly Label _goalCount = new() { IsRich = true, FontSize = 22, Colour = Theme.Ink };
    /// <summary>
    /// These two and SelectButton are three alternatives. ShowUnlocked and ShowGoal each set all
    /// three visibilities together, so that just one is left showing. A new state has to be added
    /// to both.
    /// </summary>
    private readonly Element _selected, _goal;

    public SkinHeader()
    {
        Size = new Vector2(484, 84);
        _goalText.FontSize = _goalCount.FontSize;
        (_goalBar.Track.Colour, _goalBar.Track.BorderWidth) = (HomeUISkinItem.Tile, 0);

        var progress = new Row { Anchor = Anchor.AcrossBottom, Margin = new(60, 4), Spacing = 14 };
        progress.AddAll(_goalBar, _goalCount);
        _goal = Add(new Element { Anchor = Anchor.Fill, Children = [_goalText, progress] });
        _selected = Add(new Row { Spacing = 10, Children = [_selectedMark, _selectedText] });
        Add(SelectButton);
    }

    public ChunkyButton SelectButton { get; } = new("_SELECT") { Size = new(240, 68) };

    /// <summary>
    /// Leaves the bar alone, because its colours come from the worn skin in ShowGoal.
    /// </summary>
    public void Tint(Skin skin) => _selectedText.Colour = _selectedMark.Colour = _goalText.Colour = skin.ShadowColor;

    public void ShowUnlocked(bool isSelected) =>
        (_selected.Visible, SelectButton.Visible, _goal.Visible) = (isSelected, !isSelected, false);

    /// <param name="worn">Gives the bar its colours.</param>
    public void ShowGoal(Skin locked, Skin worn)
    {
        (_selected.Visible, SelectButton.Visible, _goal.Visible) = (false, false, true);
        (_goalBar.Light.Colour, _goalBar.Shadow.Colour) = (worn.MainColor, worn.ShadowColor);

        // The tag built from this colours only the reached part of the count. It is read as a
        // colour because _goalCount is rich text.
        var hex = ColorUtils.ColorToHex(worn.ShadowColor);
        // Both lookups return null when nothing leads to the skin. The fallback then shows its
        // message with an empty count and an empty bar.
        var goal = locked.skinType == Skin.SkinType.Color ? AchievementFor(locked, hex) : SatelliteFor(locked, hex);
        (_goalText.Text, _goalCount.Text, _goalBar.Fill) =
            goal ?? new Goal(Localisation.Translate("_MISSING_ACHIEVEMENT"));
    }

    /// <summary>
    /// The percentage goes to the bar undivided, unlike a satellite's score, which is divided by
    /// 100 first.
    /// </summary>
    private static Goal? AchievementFor(Skin colour, string hex) =>
        AchievementManager.Instance.GetAchievementForSkin(colour.id) is { } achievement
            ? new Goal(
                achievement.GetDescription(),
                $"<color=#{hex}>{achievement.GetStringCurrentState()}</color> / {achievement.GetStringObjective()}",
                achievement.GetPercent())
            : null;

    private static Goal? SatelliteFor(Skin shape, string hex)
    {
        // The first planet in list order that unlocks this skin wins.
        if (PlanetManager.Instance.planetList.FirstOrDefault(each => each.UnlockSkin == shape) is not { } planet)
            return null;

        var name = Localisation.Translate(planet.MainPlanetObject.publicPlanetName);
        var text = Localisation.Translate("_GOAL_SATELLITE_OF").Replace("{X}", name);
        // Matches a null or empty list too. The goal is then its text alone, with the record's
        // defaults for the rest.
        if (planet.SatelliteObject is not [var satellite, ..])
            return new Goal(text);

        var score = PlanetsData.GetData(satellite.planetName).score;
        // A score of 42.5 reads "42.5%" and fills 0.425 of the bar, while 40 reads "40%". The
        // invariant culture keeps the point as decimal mark in all languages.
        return new Goal(text, FormattableString.Invariant($"<color=#{hex}>{score:0.#}%</color>"), score / 100);
    }

    /// <summary>
    /// ShowGoal takes this apart by position, so the order of the parameters must match the text,
    /// count and fill assigned there.
    /// </summary>
    private readonly record struct Goal(string Text, string Count = "", float Fill = 0);
}
