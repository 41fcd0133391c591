namespace Korvel.Brannic.Core;

[Flags]
public enum LogChannelType
{
    None = 0,
    Local = 1,
    Remote = 2,
    All = Local | Remote,
}
