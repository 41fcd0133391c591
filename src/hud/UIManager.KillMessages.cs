public sealed partial class UIManager
{
    /// <summary>
    /// Keeps the name and skin as they were at the kill, so a message that waits its turn does not
    /// need the victim.
    /// </summary>
    private readonly Queue<KillMessage> killMessages = [];
    /// <summary>
    /// Not null while a message is running, which holds back the next one.
    /// </summary>
    private Tween? killMessageAnimation;

    public void OnKillPlayer(Character victim)
    {
        VibrationUtils.Vibrate(VibrationUtils.VibrationType.Double);
        killMessages.Enqueue(new KillMessage(victim.Pseudo, victim.ColorItem));
        LaunchKillMessage();
        references.KillCounterIG.Text = $"x{Player.KillsCounter}";
    }

    /// <summary>
    /// Called at each kill and again at the end of each message, so the queue empties itself one
    /// message at a time. A message takes 0.75 + 1 + 0.3 + 0.1 = 2.15 seconds.
    /// </summary>
    private void LaunchKillMessage()
    {
        if (killMessageAnimation is not null || !killMessages.TryDequeue(out var message))
            return;

        var container = references.killMessageContainer;
        // The container is 540 wide with its pivot in the middle and the message in its left half:
        // at X = 0 the message lies left of the screen, at X = 270 it is fully in view.
        killMessageAnimation = new Sequence(this)
            .Append(container.MoveXTo(container.Size.X / 2, 0.75f, Ease.OutBack))
            .Pause(1)
            .Append(container.MoveXTo(0, 0.3f, Ease.InBack))
            .Pause(0.1f)
            .OnStart(() => ShowKillMessage(message))
            .OnComplete(() =>
            {
                (container.Visible, killMessageAnimation) = (false, null);
                // The field must be null by now, or the check at the top would return and leave
                // the queue waiting for another kill.
                LaunchKillMessage();
            });
    }

    /// <summary>
    /// Runs when the sequence starts, not when the kill is queued, so it never restyles a message
    /// still on screen.
    /// </summary>
    private void ShowKillMessage(KillMessage message)
    {
        var skin = message.victimColorItem;
        references.killMessageBackground.Colour = skin.MainColor;
        references.killMessageBackground.BorderColour = references.killTitle.Colour = skin.ShadowColor;
        references.killMessagePseudo.Style = Theme.OnPlate(skin.UIColor, skin.ShadowColor);
        references.killMessagePseudo.Text = message.Pseudo;
        (references.killMessageContainer.X, references.killMessageContainer.Visible) = (0, true);
    }

    private sealed record KillMessage(string Pseudo, Skin victimColorItem);
}
