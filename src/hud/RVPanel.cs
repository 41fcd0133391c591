/// <summary>Offers a revive for an advert, for a few seconds. The game runs on behind it.</summary>
public sealed partial class RVPanel(RVPanel.EditorReferences references) : Behaviour
{
    private const string Placement = "revive";
    private const float PopSeconds = 0.3f;

    public readonly EditorReferences references = references;
    public int TimeToDisappear = 5;

    private int _currentTime;
    private Tween? _anim;

    public static RVPanel Create(Canvas canvas)
    {
        var references = new EditorReferences();
        references.LayOut(canvas);
        var panel = canvas.Object.Add(new RVPanel(references));
        references.AcceptRVButton.Clicked = panel.ShowRewarded;
        references.RefuseRVButton.Clicked = panel.HideRvPanel;
        return panel;
    }

    /// <summary>
    /// Puts the panel into its closed state without animation and without telling the GameManager,
    /// unlike HideRvPanel.
    /// </summary>
    public void Init()
    {
        references.RvPopUp.Scale = 0;
        references.RefuseText.Visible = references.RefuseRVButton.Interactable = false;
        Object.Active = false;
    }

    public void ShowRVPanel()
    {
        Object.Active = true;
        // Both buttons stay locked for the 0.3 seconds of the pop, so a tap meant for the game
        // does not answer the offer.
        SetButtonsInteractable(false);
        references.RvPopUp.Scale = 0;
        references.RvPopUp.ScaleTo(1, PopSeconds, Ease.OutBack).OnComplete(() => SetButtonsInteractable(true));
        references.RefuseText.Visible = true;
        StartTimer();
        KorvelBrannic.OnRewardedVideoButtonShown(Placement);
    }

    public void StartTimer()
    {
        references.FillHeart.Fill = 1;
        _anim?.Kill();
        // Runs as long as the countdown, so the heart is empty when the time is up.
        _anim = references.FillHeart.FillTo(0, TimeToDisappear);
        _currentTime = TimeToDisappear;
        references.TimeText.Text = $"{_currentTime}";
        StartRoutine(CountDown());
    }

    /// <summary>
    /// Reached both by refusing and by running out of time. Stopping the routines first keeps the
    /// countdown from closing the panel a second time after a refusal.
    /// </summary>
    public void HideRvPanel()
    {
        StopRoutines();
        SetButtonsInteractable(false);
        references.RefuseText.Visible = false;
        references.RvPopUp.ScaleTo(0, PopSeconds, Ease.InBack).OnComplete(() =>
        {
            // The game hears of the refusal only once the card has shrunk away.
            GameManager.Instance.DismissRewardedVideo();
            Object.Active = false;
        });
    }

    /// <summary>
    /// Bypasses HideRvPanel, so DismissRewardedVideo is not called on this path. The outcome
    /// reaches the game through OnRewardedShown instead.
    /// </summary>
    public void ShowRewarded()
    {
        KorvelBrannic.ShowRewardedVideo(GameManager.Instance.OnRewardedShown, Placement);
        Object.Active = false;
    }

    /// <summary>
    /// Lowers the number before showing it: from 5 it writes 4, 3, 2, 1 and 0, a second apart, and
    /// closes one second after the 0, five seconds in all.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        var number = references.TimeText;
        while (_currentTime > 0)
        {
            number.Text = $"{--_currentTime}";
            // The pulse takes 0.2 + 0.3 seconds, so it is over before the next number comes.
            new Sequence(number).Append(number.ScaleTo(1.2f, 0.2f)).Append(number.ScaleTo(1, 0.3f));
            yield return Wait.Seconds(1);
        }

        HideRvPanel();
    }

    private void SetButtonsInteractable(bool interactable) =>
        references.AcceptRVButton.Interactable = references.RefuseRVButton.Interactable = interactable;
}
