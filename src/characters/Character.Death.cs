public sealed partial class Character
{
    /// <summary>The colour skin is out of the rivals' pool, and is still to be given back.</summary>
    private bool _borrowsColour;

    public bool Dead { get; private set; }

    /// <summary>The human player is dead, hidden, and waits for the outcome of the revive offer.</summary>
    public bool WaitingForRespawn { get; private set; }

    public bool HasRespawned { get; private set; }

    /// <summary>There is a character left to bring back, a zone to bring it back to, and a game to play.</summary>
    public bool CanRespawn => !IsDestroyed && Twin.Zones.Count > 0 && !GameManager.Instance.IsEnding;

    private bool IsOfferedRevive =>
        CanRespawn
        && (!HasRespawned || FeatureManager.Instance.UnlimitedRevives)
        && KorvelBrannic.IsRewardedVideoAvailable();

    /// <param name="fx">Whether the model bursts.</param>
    public void KillPlayer(bool fx)
    {
        Dead = true;
        DigManager.Instance.RemoveDigController(this);
        StopDrawing();

        var model = references.playerContainer.Transform;
        if (fx)
            FXManager.Instance.DeadPlayerParts(ColorItem.MainColor, model.Position, model.Rotation);

        if (IA)
            RemoveRival();
        else if (IsOfferedRevive)
            WaitForRevive();
        else
            RemoveHuman();
    }

    public void DestroyPlayer()
    {
        references.playerContainer.Active = false;
        Twin.Object.Destroy();
    }

    /// <summary>Drops the character into its territory again. Whatever trail it had laid is lost.</summary>
    public void Respawn()
    {
        if (!CanRespawn)
            return;

        (Dead, WaitingForRespawn, HasRespawned) = (false, false, true);
        SetShown(true);
        StopDrawing();
        Twin.DropTrail();
        MoveComp.Init(ChooseRevivePosition(), respawn: true);
        CatchUpOnZones();
        AchievementManager.Instance.IncrementPersistentData(AchievementKeys.Revive, 1);
    }

    private void RemoveRival()
    {
        DestroyZones();
        DestroyPlayer();
        UpdateScore(0, 0);
        ReturnRivalColour();
        Object.Destroy();
    }

    private void WaitForRevive()
    {
        WaitingForRespawn = true;
        SetShown(false);
        Twin.RemoveTrailColliders();
    }

    /// <summary>The zones stay on the planet, for the end of the game.</summary>
    private void RemoveHuman()
    {
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Strong);
        Object.Destroy();
    }

    private void ReturnRivalColour()
    {
        if (_borrowsColour)
            SkinManager.Instance.ReturnColor(ColorItem);

        _borrowsColour = false;
    }

    private Vector2 ChooseRevivePosition()
    {
        if (LandsAtHome(StartPosition))
            return StartPosition;

        // A character lands on the baked point nearest to its position, and on an outline half of those are outside.
        var outline = Twin.Zones[0].ZonePoints.ConvertAll(point => point.uvcoordinate);
        var safe = outline.FindAll(LandsAtHome);
        return Rng.Shared.Pick(safe.Count > 0 ? safe : outline);
    }

    private bool LandsAtHome(Vector2 uv) =>
        WorldMapManager.Instance.GetPointAtUVCoordinate(uv, extendSearchToNeighbourCells: true) is { } landing
        && Twin.Zones.Exists(zone => zone.IsPointInside(landing.worldPosition2D));
}
