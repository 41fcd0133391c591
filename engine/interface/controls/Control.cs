namespace Enlo;

/// <summary>An element that answers the pointer. A press on any blocking element below it counts as its own.</summary>
public abstract class Control : Element
{
    protected Control() => BlocksPointer = true;

    /// <summary>While false the control does nothing, but still keeps the pointer from what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed => Pointer.Pressed == this;

    protected internal virtual void OnPress()
    {
    }

    /// <summary>Runs on each later frame of the press.</summary>
    protected internal virtual void OnHold()
    {
    }

    /// <summary>The press is over, whether it was let go or taken away.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>The press was let go on the control.</summary>
    protected internal virtual void OnClick()
    {
    }
}
