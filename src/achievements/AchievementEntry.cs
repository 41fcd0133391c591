/// <summary>One achievement as assets/achievements.json gives it.</summary>
public sealed record AchievementEntry(
    string Kind, int Objective, AchievementKeys[] Keys, string Skin, string Description)
{
    public const string File = "achievements.json";

    /// <summary>
    /// Holds for entries that leave the property out of the file.
    /// </summary>
    public bool HasProgression { get; init; } = true;

    /// <summary>For <see cref="KillXPlayer"/>.</summary>
    public KillXPlayer.AchType Type { get; init; }

    /// <summary>For <see cref="ScoreOnPlanet"/>.</summary>
    public int PlanetId { get; init; }

    /// <exception cref="ContentException">An entry is wrong, or a locked colour has no achievement.</exception>
    public static IReadOnlyList<AchievementEntry> LoadAll(SkinCatalogue skins)
    {
        var entries = Assets.Load<AchievementEntry[]>(File);
        // The locked colours still waiting for an achievement. With "red" and "blue" locked, an
        // entry for "red" leaves "blue"; a second entry for "red" then fails, and if no entry
        // takes "blue" the load fails at the end.
        var unclaimed = skins.Colours.Where(skin => !skin.IsFree).Select(skin => skin.id).ToList();
        foreach (var (index, entry) in entries.Index())
        {
            // A null in the JSON array arrives here as a null entry and must be caught before its
            // properties are read.
            ContentException.ThrowUnless(entry is not null, File, $"$[{index}]", "is empty");
            // A throwaway instance, made to learn whether the kind exists and which class it is.
            var blank = entry.OfKind();
            // ScoreOnPlanet is let off the check that its description names a known text.
            var hasText = blank is ScoreOnPlanet || Localisation.Has(entry.Description);
            Require(blank is not null, nameof(Kind), "is no kind of achievement");
            Require(entry.Objective > 0, nameof(Objective), "is not above 0");
            Require(entry.PlanetId >= 0, nameof(PlanetId), "is below 0");
            Require(hasText, nameof(Description), "names no text");
            // Remove tests and claims in one step, which is what makes a skin usable only once.
            Require(unclaimed.Remove(entry.Skin), nameof(Skin), "names no locked colour, or one that is taken");

            // Gives the place as a path, so a wrong skin in the third entry is reported at
            // $[2].Skin.
            void Require(bool holds, string field, string problem) =>
                ContentException.ThrowUnless(holds, File, $"$[{index}].{field}", problem);
        }

        // Only the first colour left over is named, even if several are.
        return unclaimed is [var orphan, ..]
            ? throw new ContentException(File, "$", $"nothing unlocks \"{orphan}\"")
            : entries;
    }

    /// <summary>
    /// Makes a new achievement on every call. The fields are filled before it is handed out,
    /// because its OnCreate builds the id from the keys, objective and skin, and an id made too
    /// early would lack them.
    /// </summary>
    public Achievement Create()
    {
        var achievement = OfKind() ?? throw new InvalidOperationException($"\"{Kind}\" is no kind of achievement.");
        achievement.unlockableSkinId = Skin;
        achievement.description = Description;
        achievement.objective = Objective;
        achievement.hasProgression = HasProgression;
        // Copied into a new list, so changes to the achievement's keys do not reach this entry.
        achievement.keysToUse = [.. Keys];
        return achievement;
    }

    /// <summary>
    /// Kinds are matched by exact class name, case included, so renaming a class changes what the
    /// JSON file must say. A new kind needs a line here, or LoadAll rejects its entries. Type and
    /// PlanetId reach only the kinds that use them.
    /// </summary>
    private Achievement? OfKind() => Kind switch
    {
        nameof(AllTimeScore) => new AllTimeScore(),
        nameof(ConsecutiveDays) => new ConsecutiveDays(),
        nameof(KillX) => new KillX(),
        nameof(KillXPlayer) => new KillXPlayer { Type = Type },
        nameof(Kingslayer) => new Kingslayer(),
        nameof(MapXpc) => new MapXpc(),
        nameof(Multikill) => new Multikill(),
        nameof(PacificMapXpc) => new PacificMapXpc(),
        nameof(Revive) => new Revive(),
        nameof(ScoreOnPlanet) => new ScoreOnPlanet { PlanetId = PlanetId },
        nameof(TimeOutsideZone) => new TimeOutsideZone(),
        nameof(UnlockXPlanets) => new UnlockXPlanets(),
        nameof(UnlockXSatellites) => new UnlockXSatellites(),
        _ => null,
    };
}
