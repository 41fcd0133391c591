/*
 * Declaration order is run order, since Engine.Start sorts hooks by stage.
 */
namespace Enlo;

public enum StartupStage
{
    Earliest,
    BeforeSplash,
    BeforeFirstScene,
}
