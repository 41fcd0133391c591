public sealed partial class SkinManager
{
    private const float ShowSeconds = 0.5f, HideSeconds = 0.3f;

    /// <summary>Over the banners, under the loading screen.</summary>
    private const int PopupSortOrder = UISkinUnlockManager.SortOrder + 1;

    /// <summary>Half transparent. Black would turn the pale result of a win a flat grey.</summary>
    private static readonly Colour Dimmed = Scrim.Dusk.WithAlpha(0.5f);

    /// <summary>Colours unlocked away from the home screen, which wait for their popup there.</summary>
    private readonly Queue<Skin> _unlockedSkinToShow = [];

    /// <summary>
    /// Filled by UnlockSkin, then emptied either by the closing of the popup or by a scene load.
    /// There is one slot, so each successful unlock replaces what it held, even with null.
    /// </summary>
    private Action? _continueCallback;
    private Tween? _popupSequence;
    /// <summary>
    /// Set when a close begins and reset only when the next popup is shown, so it stays true after
    /// the popup has gone.
    /// </summary>
    private bool _isHiding;

    public void UnlockSkin(string skinId) => UnlockSkin(GetSkin(skinId), null);

    /// <param name="callback">Runs once, when the popup is closed, unless the scene has changed by then.</param>
    public void UnlockSkin(Skin? unlockSkin, Action? callback)
    {
        if (unlockSkin is null)
        {
            Log.Error("Could not unlock the skin because it is null");
            return;
        }

        // A null or already unlocked skin returns before the callback is stored, so the callback
        // does not run for it.
        if (unlockSkin.IsUnlocked())
        {
            Log.Info("skin already unlocked");
            return;
        }

        unlockSkin.Unlock();
        if (unlockSkin.skinType == Skin.SkinType.Color)
            AnnounceColour(unlockSkin);
        else
            AnnounceShape(unlockSkin);
        _continueCallback = callback;
        KorvelBrannic.TrackCustomEventWithContext("UnlockSkin", new() { ["SkinId"] = unlockSkin.id });
    }

    /// <summary>
    /// Undoes what a close leaves behind (offset, transparency, the hiding flag) before it animates
    /// from clear and scale 0. Called while a popup is open, it replaces the content and starts the
    /// animation again.
    /// </summary>
    public void ShowUnlockSkinMessage(Skin unlockedSkin)
    {
        var (container, panel) = (references.popupContainer, references.popupPanel);
        if (unlockedSkin.skinType == Skin.SkinType.ShapeStart)
        {
            panel.ShowShape(unlockedSkin.shapeIcon, MainPlayerColor);
        }
        else
        {
            Log.Info(Localisation.Translate("_NEW_SKIN_UNLOCKED"));
            Log.Info(Localisation.Translate("_KILLS"));
            panel.ShowColour(unlockedSkin.skinIcon);
        }

        (container.Visible, container.Colour, _isHiding) = (true, Colour.Clear, false);
        (panel.Y, panel.Alpha, panel.Scale) = (0, 1, 0);
        Animate(DimTo(Dimmed, ShowSeconds), panel.ScaleTo(1, ShowSeconds, Ease.OutBack));
    }

    /// <summary>Shows the next waiting popup, unless one is open: closing that one brings it on.</summary>
    public void CheckUnlockSkinToShow()
    {
        // The container stays visible until a close has finished, and until then nothing is
        // dequeued. With colours A and B waiting, the first call shows A, and the end of A's close
        // calls this again for B.
        if (!references.popupContainer.Visible && _unlockedSkinToShow.TryDequeue(out var skin))
            ShowUnlockSkinMessage(skin);
    }

    public void Button_CollectSkin()
    {
        // The list exists only with the home screen, while a shape's popup can open in other
        // scenes. It is refreshed before the close, whose callback then finds it up to date.
        if (HomeUISkins.Instance.IsAlive())
            HomeUISkins.Instance.RefreshList();
        HideUnlockSkinMessage();
    }

    public void HideUnlockSkinMessage()
    {
        // A second click during the 0.3 seconds of the close would otherwise start the animation
        // afresh.
        if (_isHiding)
            return;

        _isHiding = true;
        var panel = references.popupPanel;
        Animate(
            DimTo(Colour.Clear, HideSeconds),
            panel.MoveYTo(references.popupContainer.Measure().X, HideSeconds, Ease.InBack),
            panel.FadeTo(0, HideSeconds, Ease.InQuad)).OnComplete(() =>
            {
                // Has to come before the check, which shows nothing while the container is
                // visible.
                references.popupContainer.Visible = false;
                CheckUnlockSkinToShow();
            });

        (var callback, _continueCallback) = (_continueCallback, null);
        // Runs as the close begins, not when it ends. The field is already empty, so a callback
        // that unlocks another skin can store a new one without losing it.
        callback?.Invoke();
    }

    protected override void OnBecameInstance()
    {
        references.popupPanel.Collect.Clicked = Button_CollectSkin;
        references.popupContainer.Add(references.popupPanel);
        Object.Add(new Canvas
        {
            SortOrder = PopupSortOrder,
            Children = [references.Notification, references.popupContainer],
        });
        Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// Scenes would otherwise keep calling a destroyed manager. Removing a handler that was never
    /// added does nothing.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private void AnnounceColour(Skin colour)
    {
        if (Scenes.ActiveName == Game.HomeScene)
        {
            ShowUnlockSkinMessage(colour);
        }
        else if (UISkinUnlockManager.Instance.IsAlive())
        {
            UISkinUnlockManager.Instance.OnUnlockSkin(colour.id);
            _unlockedSkinToShow.Enqueue(colour);
        }
    }

    /// <summary>
    /// The list feeds the random choice of a start shape, and the forced id is used up by
    /// GetRandomMainPlayerStartShape. MainPlayerStartShape is left as it was, so later starts
    /// return to it.
    /// </summary>
    private void AnnounceShape(Skin shape)
    {
        mainPlayerShapesUnlocked.Add(shape);
        references.forceStartShape = shape.id;
        ShowUnlockSkinMessage(shape);
    }

    /// <summary>Leaving a scene may kill every tween, which must not strand the popup halfway.</summary>
    private void OnSceneLoaded(string sceneName)
    {
        _continueCallback = null;
        _popupSequence?.Kill();
        // A popup that was opening or open ends up fully shown, and one that was closing ends up
        // hidden.
        references.popupContainer.Visible &= !_isHiding;
        (references.popupContainer.Colour, references.popupPanel.Scale) = (Dimmed, 1);
    }

    /// <summary>
    /// Kills the running animation first, so that an opening and a close never move the panel at
    /// once. The steps are joined to run side by side, and the sequence is returned for OnComplete.
    /// </summary>
    private Tween Animate(params Tween[] together)
    {
        _popupSequence?.Kill();
        return _popupSequence = together.Aggregate(new Sequence(this), (sequence, step) => sequence.Join(step));
    }

    /// <summary>
    /// Starts from the container's current colour, so a close during the opening fades from there
    /// without a jump. From clear to Dimmed, half the time gives an alpha of 0.25.
    /// </summary>
    private Tween DimTo(Colour colour, float seconds)
    {
        var container = references.popupContainer;
        return Tween.From(
            container,
            () => container.Colour,
            seconds,
            Ease.Linear,
            (start, progress) => container.Colour = Colour.Lerp(start, colour, progress));
    }
}
