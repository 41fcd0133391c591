/// <summary>
/// The first scene. It makes the objects that live for the whole run, and leads on to the home screen.
/// </summary>
public static class StartScene
{
    public static void Build()
    {
        new SceneObject("Migration").Add(new Migration());
        new SceneObject("Version").Add(new Versionning());
        new SceneObject("Custom pool").Add(new CustomPool());
        BuildFeatures();
        SkinManager.Create(Content.Skins, Content.Tuning);
        new SceneObject("Unlock notices").Add(new UISkinUnlockManager());

        // Unlocking the first planet already counts towards an achievement.
        AchievementManager.Create(Content.Achievements);
        new SceneObject("Planets").Add(new PlanetManager(Content.Planets, Content.Tuning));

        var loading = new SceneObject("Loading screen");
        loading.Add(new LoadingScreen(LoadingCover.Create(loading)));
    }

    private static void BuildFeatures()
    {
        var features = new SceneObject("Features");
        if (features.Add(new FeatureManager()).IsDestroyed)
            return;

        foreach (var feature in Content.Features)
            features.Add(feature);
    }
}
