/// <summary>
/// The skins screen: a sheet that rises over the home screen, with a tab of colours and one of start shapes.
/// </summary>
public sealed partial class HomeUISkins(HomeUISkins.References references) : Component
{
    private const float Seconds = 0.3f;
    private const float OpenPreviewScale = 1.2f;

    /// <summary>Lifts the planet clear of the sheet.</summary>
    private static readonly Vector3 OpenCameraOffset = new(0, 1.72f, -11.9f);

    public readonly References references = references;

    /// <summary>The colour that is really worn, while the skin manager holds the one that is being tried on.</summary>
    private Skin _currentPlayerSkin = new();

    private Tween? _slide;
    private bool _isClosing;

    public static HomeUISkins Instance { get; private set; } = null!;

    public bool IsOpen { get; private set; }

    private static HomeManager Home => HomeManager.Instance;

    private static SkinManager Skins => SkinManager.Instance;

    public static int GetSkinPrice(int unlockedSkinCount) =>
        HomeManager.Constants.SkinBasePrice + unlockedSkinCount * HomeManager.Constants.SkinPrinceIncreasePerUnlock;

    /// <summary>Closes the sheet when it is open.</summary>
    public void Button_OpenSkinPanel()
    {
        if (IsOpen)
        {
            Button_CloseSkinPanel();
            return;
        }

        (IsOpen, _currentPlayerSkin) = (true, Skins.MainPlayerColor);
        references.ShowOpen(true);
        foreach (var each in references.ObjectsToHide)
        {
            Tweens.Kill(each);
            each.ScaleTo(0, 0).Delayed(Rng.Shared.Range(0, 0.05f));
        }

        UpdateUIColor(_currentPlayerSkin);
        ShowColoursAtOnce();
        Slide(References.OpenY, OpenCameraOffset, OpenPreviewScale, Ease.OutBack)
            .Join(references.Sheet.FadeTo(1, Seconds / 2));
    }

    public void Button_CloseSkinPanel()
    {
        if (!IsOpen || _isClosing)
            return;

        _isClosing = true;
        UndoPreview();
        Slide(References.ClosedY, HomeManager.RestingCameraOffset, 1, Ease.InBack)
            .Join(references.Sheet.FadeTo(0, Seconds / 3).Delayed(Seconds * 2 / 3))
            .OnComplete(FinishClosing);
    }

    protected override void OnCreate()
    {
        Instance = this;
        references.SkinMenuOpenButton.Clicked = Button_OpenSkinPanel;
        references.CloseButtonPanel.Clicked = Button_CloseSkinPanel;
        references.SkinTab.Clicked = Button_OpenSkinTab;
        references.ZoneTab.Clicked = Button_OpenZoneTab;
        references.Header.SelectButton.Clicked = Button_OnSelectButton;
        references.ShowOpen(false);
    }

    private Sequence Slide(float sheetY, Vector3 cameraOffset, float previewScale, Ease ease)
    {
        _slide?.Kill();
        var slide = new Sequence(this)
            .Join(references.BackgroundPanel.MoveYTo(sheetY, Seconds, ease))
            .Join(references.SkinMenuOpenButton.ScaleTo(previewScale, Seconds, ease))
            .Join(Tween.To(Home, () => Home.cameraOffest, at => Home.cameraOffest = at, cameraOffset, Seconds, ease));
        _slide = slide;
        return slide;
    }

    private void FinishClosing()
    {
        (IsOpen, _isClosing) = (false, false);
        references.ShowOpen(false);
        foreach (var each in references.ObjectsToHide)
            each.ScaleTo(1, 0.2f, Ease.OutBack).Delayed(Rng.Shared.Range(0.1f, 0.3f));
    }

    private void UndoPreview()
    {
        if (Skins.MainPlayerColor == _currentPlayerSkin)
            return;

        Home.ChangePlayerSkin(_currentPlayerSkin);
        UpdateUIColor(_currentPlayerSkin);
    }
}
