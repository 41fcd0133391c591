namespace Terraloop.Tests;

/// <summary>Ways to come to the home screen, and to leave it.</summary>
internal static class HomeVisits
{
    extension(HeadlessRun run)
    {
        /// <summary>Starts the application and runs it through the home screen's first frame.</summary>
        /// <param name="before">Sets the stored progress up.</param>
        public static HeadlessRun AtHome(Action? before = null, int fps = 60)
        {
            var started = HeadlessRun.OfGame();
            started.Step = 1f / fps;
            started.Frame();
            before?.Invoke();
            started.AwaitHome();
            return started;
        }

        public void AwaitHome() => run.Until(() => Scenes.ActiveName == Game.HomeScene);

        public void AwaitGame() => run.Until(() => Scenes.ActiveName == Game.GameScene);

        public void ClickOnceReady(string control)
        {
            run.Until(() => run.CanClick(control));
            run.Seconds(0.6f);
            run.Click(control);
        }

        /// <summary>Drags the pointer down at an even pace, and keeps it held.</summary>
        public void DragDown(Vector2 from, float pixels, float seconds)
        {
            run.Press(from);
            for (int frame = 1, frames = float.RoundToInt(seconds / run.Step); frame <= frames; frame++)
                run.MoveTo(from - new Vector2(0, pixels * frame / frames));
        }
    }

    public static HomeManager Home => HomeManager.Instance;

    /// <summary>Planets unlocked, stars in the bank, and stars of the last game that are still waiting.</summary>
    public static (int Planets, int Bank, int Waiting) Wealth =>
        (PlanetsData.GetTotalPlanetUnlocked(), Save.GetStars(), Save.GetLastSessionStars());

    public static void GiveStars(int bank, int waiting)
    {
        Save.SetStars(bank);
        Save.SetLastSessionStars(waiting);
    }

    public static int Price(int planetID) => (int)PlanetManager.Instance.GetNextPlanetPrice(planetID);

    public static void SetScore(float percent, int planetID = 0, int satellite = PlanetManager.MainObject) =>
        PlanetManager.Instance.GetPlanetData(planetID, satellite).score = percent;
}
