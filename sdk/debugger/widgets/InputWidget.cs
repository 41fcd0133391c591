namespace Korvel.Brannic.Debugger;

/// <summary>A field to type in. Its text is handed over on Enter, or by its button if it has one.</summary>
public sealed class InputWidget(Action<string> callback, Func<string?>? refresh) : Widget, IRefreshable
{
    public string Value { get; set; } = refresh?.Invoke() ?? "";

    public string Placeholder { get; init; } = "";

    public bool HasButton { get; init; }

    public void Submit() => callback(Value);

    public void Refresh() => Value = refresh?.Invoke() ?? Value;
}
