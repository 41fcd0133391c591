/// <summary>The gear in the corner of the home screen, and the bar of buttons that drops from it.</summary>
public sealed class SettingsBar(SettingsBar.EditorReferences references) : Component
{
    private const float Seconds = 0.3f;
    private const float ClosedY = 20, Drop = 90;

    /// <summary>The shortest way to -225 degrees.</summary>
    private const float OpenGearAngle = 135;

    private bool _settingsOpened;
    private Tween? _slide;

    public void TriggerSettings()
    {
        SetOpened(!_settingsOpened);
        references.SettingsButton.Interactable = false;
        _slide = new Sequence(this)
            .Join(references.Bar.MoveYTo(_settingsOpened ? ClosedY - Drop : ClosedY, Seconds))
            .Join(references.Bar.FadeTo(_settingsOpened ? 1 : 0, Seconds))
            .Join(references.SettingsButton.Image.RotateTo(_settingsOpened ? OpenGearAngle : 0, Seconds))
            .OnComplete(() => references.SettingsButton.Interactable = true);
    }

    /// <summary>Closes an open bar at once.</summary>
    public void HideSettings()
    {
        if (!_settingsOpened)
            return;

        _slide?.Kill();
        TriggerSettings();
        _slide?.Complete();
    }

    public void TriggerPolicy() => KorvelBrannic.ShowGDPRSettings();

    /// <summary>There is no vibration setting yet for the button to change.</summary>
    public void TriggerVibration()
    {
    }

    protected override void OnCreate()
    {
        references.SettingsButton.Clicked = TriggerSettings;
        references.PolicyButton.Clicked = TriggerPolicy;
        references.VibrationButton.Clicked = TriggerVibration;
        (references.Bar.Y, references.Bar.Alpha) = (ClosedY, 0);
        SetOpened(false);
    }

    private void SetOpened(bool isOpened) =>
        _settingsOpened = references.PolicyButton.Interactable = references.VibrationButton.Interactable = isOpened;

    public sealed class EditorReferences
    {
        public readonly IconButton SettingsButton = new("gear") { Name = "Settings" };
        public readonly IconButton PolicyButton = new("shield") { Name = "Privacy settings" };
        public readonly IconButton VibrationButton = new("vibration") { Name = "Vibration setting" };
        public readonly Card Bar = new() { Anchor = Anchor.TopLeft, Padding = 12, Spacing = 10 };
        public readonly Element Root = new() { Anchor = Anchor.TopLeft, Position = new(18, -18), Size = new(60) };

        public EditorReferences()
        {
            Bar.AddAll(Captioned(PolicyButton, "_SETTINGS_PRIVACY"), Captioned(VibrationButton, "_SETTINGS_VIBRATION"));
            Root.AddAll(Bar, SettingsButton);
        }

        private static Stack Captioned(IconButton button, string key)
        {
            button.Disc.Colour = Theme.Slate;
            var caption = new Label(key) { Style = Theme.Caption, FontSize = 16 };
            return new Stack { Spacing = 2, Children = [button, caption] };
        }
    }
}
