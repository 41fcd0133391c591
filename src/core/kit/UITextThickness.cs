/// <summary>Keeps a label's text equal to another's, so that it can lie behind it as its thickness.</summary>
public sealed class UITextThickness(Label src) : Behaviour
{
    public Label? target;

    protected override void OnUpdate()
    {
        if (target is not null)
            src.Text = target.Text;
    }
}
