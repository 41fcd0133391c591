public sealed partial class GameManager
{
    /// <summary>A gem lies at most this far from the player, in u and in v.</summary>
    private const float GemScatter = 0.2f;

    private static readonly (float Min, float Max) FirstGemDelay = (3, 6), NextGemDelay = (5, 10);

    private static float PlanetSurface => PlanetManager.Instance.actualPlanetObject.PlanetSurface;

    /// <summary>Takes a character's score from its rebuilt zones, and sees whether the player has won.</summary>
    public void OnScoreChange(Character character)
    {
        // The result stands, whatever a rebuild that was still under way comes to.
        if (IsEnding && character.IsMainPlayer)
            return;

        var map = WorldMapManager.Instance;
        character.UpdateScore(map.GetScorePercent(character), map.GetSurfaceSize(character));
        UIManager.Instance.OnScoreChange(character);
        if (!character.IsMainPlayer)
            return;

        CameraManager.Instance.OnScoreChange();
        if (PlanetSurface - character.SizeZone < Constants.WinSurface)
            Win();
        else if (Features.AutoFSPercent)
            _ = KorvelBrannic.IsInterstitialAvailable();
    }

    /// <summary>Cuts the victim's ribbon at a collider. The victim dies unless it gets home in time.</summary>
    public void TryKillPlayer(Character killer, Character victim, Collider collider) =>
        victim.KillAnimation(collider, () => KillPlayerInstant(killer, victim, "Trail crossed"));

    /// <param name="debugmsg">The reason, for whoever reads the call.</param>
    public void KillPlayerInstant(Character killer, Character? victim, string debugmsg)
    {
        if (victim is not { Dead: false })
            return;

        if (victim != killer)
            killer.AddKill(victim);

        if (!victim.IsMainPlayer)
        {
            KillRival(killer, victim);
            return;
        }

        // Dying decides whether the player waits for a revive, so it comes before what follows from that.
        victim.KillPlayer(fx: true);
        CheckKillMessage(killer, victim);
    }

    /// <summary>The revive offer closed without an advert.</summary>
    public void DismissRewardedVideo()
    {
        if (MainPlayer.Dead)
            GameOver();
    }

    /// <summary>The revive advert is over. Rivals may have taken the player's last zone since it was offered.</summary>
    public void OnRewardedShown(bool shown)
    {
        if (shown && MainPlayer.CanRespawn)
            MainPlayer.Respawn();
        else
            GameOver();
    }

    private static void AwardWholePlanet()
    {
        MainPlayer.UpdateScore(1, PlanetSurface);
        MainPlayer.references.MirrorCharacter.Check100percent();
        if (PlanetManager.Instance.GetPlanetData().score < 100)
            PlanetManager.Instance.unlock100PercentPlanet = true;
    }

    private static IEnumerator<Wait> FeverBonusRoutine(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            SpawnFeverBonus();
            delay = Rng.Shared.Range(NextGemDelay.Min, NextGemDelay.Max);
        }
    }

    private static void SpawnFeverBonus()
    {
        if (MainPlayer is not { Fever: false, IsDestroyed: false, references.MirrorCharacter.ActualPoint: { } player })
            return;

        var offset = new Vector2(Rng.Shared.Range(-GemScatter, GemScatter), Rng.Shared.Range(-GemScatter, GemScatter));
        var uv = player.uvcoordinate + offset;
        if (WorldMapManager.Instance.GetPointAtUVCoordinate(uv, extendSearchToNeighbourCells: true) is { } ground)
            PoolManager.instance.GetGem()?.HoverOver(ground);
    }

    private void KillRival(Character killer, Character victim)
    {
        CheckKillMessage(killer, victim);
        victim.KillPlayer(fx: true);
        if (killer.IsMainPlayer && Features is { FeverMode: true, FeverModeType: FeatureManager.FEVERMODETYPE.Kill })
            killer.CollectFeverBonus();

        SpawnManager.Instance.RemovePlayer(victim);
    }

    private void CheckKillMessage(Character killer, Character victim)
    {
        if (victim.WaitingForRespawn)
            UIManager.Instance.ShowRVPanel();
        else if (victim.IsMainPlayer)
            GameOver();
        else if (killer.IsMainPlayer)
            UIManager.Instance.OnKillPlayer(victim);
    }

    private void Win()
    {
        if (Constants.Debug)
        {
            Log.Info($"{MainPlayer.Score} => 100%");
            RequestDebuggerBreak();
            return;
        }

        AwardWholePlanet();
        GameOver();
    }
}
