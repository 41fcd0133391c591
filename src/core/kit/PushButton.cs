/// <summary>Gives a plain button a pressed look: its face moves down and its shadow goes.</summary>
public sealed class PushButton(Button button) : Component
{
    public required References references;

    public void OnTouchPress()
    {
        // Only a touch is held back by a disabled button; ForcePress shows it down regardless.
        if (button.Interactable)
            ForcePress();
    }

    /// <summary>
    /// Does not ask for Interactable, so a button that is disabled while held down still comes back
    /// up.
    /// </summary>
    public void OnTouchRelease() => ForceRelease();

    public void ForcePress() => Show(references.downPosition, hasShadow: false);

    public void ForceRelease() => Show(references.upPosition, hasShadow: true);

    protected override void OnEnable()
    {
        button.PressChanged += OnPressChanged;
        // Starts from the raised look each time, since a release during the disabled spell was not
        // heard.
        OnTouchRelease();
    }

    /// <summary>
    /// Pairs with OnEnable; without it every further enabling would add the handler once more.
    /// </summary>
    protected override void OnDisable() => button.PressChanged -= OnPressChanged;

    private void OnPressChanged(bool isDown)
    {
        if (isDown)
            OnTouchPress();
        else
            OnTouchRelease();
    }

    private void Show(Vector2 position, bool hasShadow) =>
        (references.buttonTransform.Position, references.shadowImage.Visible) = (position, hasShadow);

    public sealed class References
    {
        public required Element buttonTransform;
        public required Element shadowImage;
        public Vector2 upPosition = new(0, 16);
        public Vector2 downPosition = new(0, 9);
    }
}
