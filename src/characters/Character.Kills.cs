public sealed partial class Character
{
    /// <summary>A character always brushes against the newest stretches of its own ribbon.</summary>
    private const int HarmlessOwnShapes = 2;

    /// <summary>Kills since the character last came home.</summary>
    private int _killInARow;

    public static LayerMask Ribbons { get; } = Layers.Trail | Layers.TrailMainPlayer;

    public int KillsCounter { get; private set; }

    /// <summary>
    /// Eats the ribbon away from a touched collider to its head and then calls back, unless the character gets home
    /// first or has no ribbon.
    /// </summary>
    public void KillAnimation(Collider collider, Action callback)
    {
        trail3D?.DestroyByCollider(collider, callback);
        Twin.KillAnimation();
    }

    public void CancelDeathAnimation()
    {
        trail3D?.StopDestroy();
        StopDrawing();
    }

    public void AddKill(Character victim)
    {
        KillsCounter++;
        if (!IsMainPlayer)
            return;

        var achievements = AchievementManager.Instance;
        achievements.SetBestPersistentData(AchievementKeys.Multikill, ++_killInARow);
        achievements.SetBestPersistentData(AchievementKeys.Kill, KillsCounter);
        achievements.IncrementPersistentData(AchievementKeys.AllTimeKill, 1);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (!init)
            return;

        if (Ribbons.Contains(other.Object.Layer))
        {
            TouchRibbon(other);
        }
        else if (other.Object.Tag == Tags.FeverBonus)
        {
            other.Object.Active = false;
            CollectFeverBonus();
        }
    }

    private void TouchRibbon(Collider touched)
    {
        if (touched.Object.Parent?.Get<Trail3D>() is not { Owner: { } owner } ribbon || IsOwnHead(ribbon, touched))
            return;

        if (owner.Fever)
        {
            GameManager.Instance.KillPlayerInstant(owner, this, "");
            return;
        }

        if (!IA || owner.IsMainPlayer)
            VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);

        GameManager.Instance.TryKillPlayer(this, owner, touched);
    }

    private bool IsOwnHead(Trail3D ribbon, Collider touched)
    {
        if (ribbon != trail3D)
            return false;

        for (var i = Math.Max(ribbon.shapes.Count - HarmlessOwnShapes, 0); i < ribbon.shapes.Count; i++)
        {
            if (ribbon.shapes[i].collider == touched)
                return true;
        }

        return false;
    }
}
