/*
 * The referee replaces a closing's class with Cutting when it touches a rival.
 */
namespace Terraloop.Support;

public enum TrailClass
{
    Plain,
    OutAndBack,
    RoundTheWorld,
    Joining,
    WorldZone,
    Cutting,
}
