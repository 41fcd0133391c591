namespace Korvel.Brannic.Debugger;

/// <summary>A text, a value, or both; with a copy action if it has something to copy.</summary>
public sealed class LabelWidget(Func<string?>? read = null, Func<string?>? textToCopy = null) : Widget, IRefreshable
{
    /// <summary>Null in a row that is only a text.</summary>
    public string? Value { get; private set; } = Read(read);

    public bool IsWarning { get; init; }

    public bool CanCopy => textToCopy is not null;

    public void Copy() => textToCopy?.Invoke()?.CopyToClipboard();

    public void Refresh() => Value = Read(read);

    private static string? Read(Func<string?>? read) => read is null ? null : read() ?? "";
}
