namespace Terraloop.Tests;

/// <summary>
/// While it lasts, one file can be neither read nor set aside, as a file without permissions would be.
/// </summary>
internal sealed class RefusedFile : IDisposable
{
    public RefusedFile(string refused) => SafeFile.BeforeAccess = path =>
    {
        if (Path.GetFullPath(path) == Path.GetFullPath(refused))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    };

    public void Dispose() => SafeFile.BeforeAccess = null;
}
