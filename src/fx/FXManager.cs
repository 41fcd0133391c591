/// <summary>The burst in which a character dies, and the text that rises when the player gains land.</summary>
public sealed class FXManager : Component
{
    private const float BurstSeconds = 10;

    /// <summary>In percent; a gain is never shown as nothing.</summary>
    private const float SmallestGain = 0.01f;

    private readonly Label _addZoneText = new() { Name = "Gain", Visible = false };
    private Tween? _addTextAnimation;

    public static FXManager Instance { get; private set; } = null!;

    public void DeadPlayerParts(Colour playerColor, Vector3 position, Quaternion rotation)
    {
        var burst = new SceneObject("Death burst") { Transform = { Position = position, Rotation = rotation } };
        var debris = burst.Add(new ParticleEmitter
        {
            Shape = ParticleShape.Chip,
            StartColour = playerColor,
            OtherColour = Theme.Shade(playerColor),
            Burst = 44,
            PlaysOnEnable = true,
            Lifetime = (0.5f, 1),
            Speed = (7, 17),
            Size = (0.3f, 0.7f),
            Spread = 0.65f,
            Radius = 0.5f,
            Gravity = 16,
            Drag = 2.2f,
        });
        debris.After(BurstSeconds, burst.Destroy);
    }

    /// <param name="add">The gain, as a fraction of the planet.</param>
    public void AddZone(float add)
    {
        if (Camera.Main is not { } camera)
            return;

        var (tuning, text) = (GameManager.Constants, _addZoneText);
        var onScreen = camera.WorldToScreen(SpawnManager.Instance.MainPlayer.Transform.Position).XY;
        (text.Visible, text.Alpha, text.FontSize) = (true, 1, tuning.FX_TextAnimationFontSize);
        text.Text = $"+{MathF.Max(add * 100, SmallestGain):F2}%";
        text.Position = text.PositionAt(onScreen) + Vector2.UnitY * tuning.FX_TextAnimationStartY;

        _addTextAnimation?.Kill();
        _addTextAnimation = new Sequence(text)
            .Append(text.MoveYTo(text.Y + tuning.FX_TextAnimationDistanceY, tuning.FX_TextAnimationTime, Ease.OutQuad))
            .Join(text.FadeTo(0, tuning.FX_TextAnimationTime, Ease.InQuad))
            .OnComplete(() => text.Visible = false);
    }

    protected override void OnCreate()
    {
        Instance = this;

        // The dark line keeps it readable over the very land that it announces.
        var skin = SkinManager.Instance.MainPlayerColor;
        _addZoneText.Style = Theme.Headline with { Colour = skin.MainColor, Outline = Theme.Shade(skin.ShadowColor) };
        Object.Add(new Canvas { SortOrder = -1, Children = [_addZoneText] });
    }
}
