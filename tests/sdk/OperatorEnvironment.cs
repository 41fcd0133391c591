using System.Net;
using System.Runtime.CompilerServices;

namespace Terraloop.Tests;

/// <summary>
/// The machine's own settings have no say in a test: a host would draw its events away from the loopback gateway, and
/// so would a proxy.
/// </summary>
internal static class OperatorEnvironment
{
    [ModuleInitializer]
    public static void Ignore()
    {
        HttpClient.DefaultProxy = new WebProxy();
        foreach (var name in Environment.GetEnvironmentVariables().Keys.Cast<string>())
        {
            if (name.StartsWith("KORVEL_", StringComparison.Ordinal))
                Environment.SetEnvironmentVariable(name, null);
        }
    }
}
