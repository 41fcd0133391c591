public sealed partial class Character
{
    public const int GemsPerFever = 3;
    public const float FeverSeconds = 3;

    /// <summary>The duration of a fever that does not end by itself.</summary>
    public const float EndlessFever = -1;

    private const float FeverSpeedBonus = 1.75f;

    private int _feverBonusCounter;
    private Routine? _feverEnd;

    /// <summary>In fever a character is faster, and its ribbon kills whoever touches it.</summary>
    public bool Fever { get; private set; }

    public float SpeedBonus => Fever ? FeverSpeedBonus : 1;

    public void CollectFeverBonus()
    {
        var features = FeatureManager.Instance;
        // Rivals gather nothing, and a bonus touched during a fever does not advance the counter.
        if (!features.FeverMode || Fever || IA || IsDestroyed)
            return;

        var asGems = features.FeverModeType == FeatureManager.FEVERMODETYPE.Collect;
        // Counted before it is shown, so the labels get 1, 2 and then 3; the third also passes the
        // check below and starts the fever.
        references.labels.ShowFeverProgress(++_feverBonusCounter, asGems);
        UIManager.Instance.ShowFeverCounter(_feverBonusCounter);
        if (_feverBonusCounter < GemsPerFever)
            return;

        UIManager.Instance.HideFeverCounter();
        StartFever(FeverSeconds);
        _feverBonusCounter = 0;
    }

    public void StartFever(float duration)
    {
        Fever = true;
        references.FeverFX.Active = true;
        trail3D?.IgniteFire();
        references.labels.ShowFever(duration > EndlessFever ? duration : null);

        // A fever started during another replaces it: without this stop, the older timer would cut
        // the new one short. An endless fever schedules no end.
        _feverEnd?.Stop();
        if (duration > EndlessFever)
            _feverEnd = After(duration, EndFever);
    }

    public void EndFever()
    {
        // An early end leaves the timer pending; when that fires, it finds no fever and does
        // nothing.
        if (!Fever)
            return;

        Fever = false;
        references.FeverFX.Active = false;
        references.labels.HideFever();
        trail3D?.ExtinguishFire();
    }
}
