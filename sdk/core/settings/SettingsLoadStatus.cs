/*
 * Results of a settings diagnosis; LogLoadFailure warns for MissingFile, else logs errors.
 */
namespace Korvel.Brannic.Core;

public enum SettingsLoadStatus
{
    Ok,
    MissingFile,
    EmptyIdentifier,
    UnresolvableType,
    LoadFailed,
    RuntimeNotInBuild,
}
