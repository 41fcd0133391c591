/*
 * Start runs the real content with scenes that hold no gameplay: the first builds the managers,
 * the home and game scenes add nothing. Tests then move between these with Enter and reach the
 * managers through their static instances.
 */
namespace Terraloop.Tests;

/// <summary>The skins and achievements of the real game, among empty scenes that bear the real names.</summary>
internal static class SkinScenes
{
    public static HeadlessRun Start(string scene = Game.HomeScene)
    {
        var run = HeadlessRun.OfGame(adjust: options => options with
        {
            Scenes = [new("Start", Build), new(Game.HomeScene, () => { }), new(Game.GameScene, () => { })],
        });
        run.Enter(scene);
        return run;
    }

    public static void Enter(this HeadlessRun run, string scene)
    {
        Scenes.Load(scene);
        // Gives the load a few frames to take effect before the caller goes on.
        run.Frames(3);
    }

    private static void Build()
    {
        SkinManager.Create(Content.Skins, Content.Tuning);
        new SceneObject("Unlock notices").Add(new UISkinUnlockManager());
        AchievementManager.Create(Content.Achievements);
        new SceneObject("Planets").Add(new PlanetManager(Content.Planets, Content.Tuning));
    }
}
