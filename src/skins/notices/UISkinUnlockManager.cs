/// <summary>Tells of unlocked colours one by one: by a banner in a game, by a popup at home.</summary>
public sealed class UISkinUnlockManager : RunLong<UISkinUnlockManager>
{
    /// <summary>Over a scene's own screens.</summary>
    public const int SortOrder = 50;

    /// <summary>
    /// Ids wait here rather than skins; they are looked up only when their turn comes.
    /// </summary>
    private readonly Queue<string> _unlockSkinNotificationQueue = [];
    private readonly Queue<string> _unlockSkinPopupQueue = [];

    public UISkinUnlockNotification Notification { get; } = new();

    public UISkinUnlockPopup Popup { get; } = new();

    /// <summary>
    /// The active scene decides the queue. In a scene that is neither the game nor home, the id is
    /// not kept.
    /// </summary>
    public void OnUnlockSkin(string skinId)
    {
        if (Scenes.ActiveName == Game.GameScene)
        {
            _unlockSkinNotificationQueue.Enqueue(skinId);
            ShowNotification();
        }
        else if (Scenes.ActiveName == Game.HomeScene)
        {
            _unlockSkinPopupQueue.Enqueue(skinId);
            ShowPopup();
        }
    }

    /// <summary>
    /// Passes itself on as the close action, so each banner that closes brings up the next until
    /// the queue is empty.
    /// </summary>
    public void ShowNotification()
    {
        // TakeNext removes an id from the queue, so it must come last: asked while a banner is up,
        // it would lose that skin.
        if (Notification.IsShown || TakeNext(_unlockSkinNotificationQueue) is not { } skin)
            return;

        Notification.Set(skin);
        Notification.ShowNotification(ShowNotification);
    }

    public void ShowPopup()
    {
        // A popup that is still closing would not open, and the skin would be lost.
        if (Popup.IsShown || Popup.IsTweening || TakeNext(_unlockSkinPopupQueue) is not { } skin)
            return;

        Popup.SetIcon(skin.skinIcon);
        Popup.OpenPopup(ShowPopup);
    }

    protected override void OnBecameInstance() =>
        Object.Add(new Canvas { SortOrder = SortOrder, Children = [Notification, Popup] });

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    /// <summary>
    /// Passes over ids that GetSkin does not know, which it reports itself, so one bad id does not
    /// hold up those behind it.
    /// </summary>
    private static Skin? TakeNext(Queue<string> queue)
    {
        while (queue.TryDequeue(out var id))
        {
            if (SkinManager.Instance.GetSkin(id) is { } skin)
                return skin;
        }

        return null;
    }

    private void OnSceneLoaded(string sceneName)
    {
        if (sceneName != Game.HomeScene)
            return;

        // Takes up popups that were still queued. The banner is then hidden without its close
        // action, so it does not call up another one over the home screen.
        ShowPopup();
        Notification.ForceClose();
    }
}
