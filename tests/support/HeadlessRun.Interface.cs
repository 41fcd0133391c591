namespace Terraloop.Support;

/// <summary>The interface as a player meets it. An element is asked for by its name, text or text key.</summary>
public sealed partial class HeadlessRun
{
    /// <summary>Every element on screen, from back to front.</summary>
    public IEnumerable<Element> Shown => Canvases.InDrawingOrder
        .SelectMany(canvas => canvas.Root.SelfAndDescendants())
        .Where(element => element.IsShown);

    public IEnumerable<string> ShownTexts => Shown.OfType<Label>().Select(label => label.Text);

    public bool Shows(string nameOrText) => Matching(nameOrText).Any();

    /// <summary>The frontmost match.</summary>
    public Element Find(string nameOrText) => Matching(nameOrText).LastOrDefault()
        ?? throw new InvalidOperationException($"No \"{nameOrText}\" among: {string.Join(" | ", ShownTexts)}");

    public T Find<T>(string nameOrText)
        where T : Element => Find(nameOrText).GetAbove<T>()
        ?? throw new InvalidOperationException($"\"{nameOrText}\" is in no {typeof(T).Name}.");

    /// <summary>Whether a click in the middle of the match would reach its control, and that would react.</summary>
    public bool CanClick(string nameOrText) => Matching(nameOrText).LastOrDefault() is { } element
        && element.GetAbove<Control>() is { Interactable: true } control
        && Canvases.HitTest(element.ScreenCentre)?.GetAbove<Control>() == control;

    /// <summary>Clicks with the real pointer, so whatever lies over the element gets the click instead.</summary>
    public void Click(Element element) => Click(element.ScreenCentre);

    public void Click(string nameOrText) => Click(Find(nameOrText));

    public void Type(string text) => Send(new InputEvent.Typed(text));

    private IEnumerable<Element> Matching(string nameOrText) => Shown.Where(element =>
        element.Name == nameOrText
        || (element is Label label && (label.Key == nameOrText || label.Text == nameOrText)));
}
