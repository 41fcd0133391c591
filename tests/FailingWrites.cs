namespace Terraloop.Tests;

/// <summary>While it lasts, every replacement of a file fails at one of its steps.</summary>
internal sealed class FailingWrites : IDisposable
{
    public FailingWrites(SafeFile.Step failing) => SafeFile.BeforeStep = step =>
    {
        if (step == failing)
            throw new IOException("No space left on device");
    };

    public void Dispose() => SafeFile.BeforeStep = null;
}
