/// <summary>Tells the services that an installation from before their launch counter is not a new one.</summary>
public sealed class Migration : Component
{
    private const string OldMark = "first_launch";

    protected override void OnCreate()
    {
        if (!Settings.Has(OldMark))
            return;

        Settings.SetInt("KorvelBrannic_AppLaunchCount", 2);
        Settings.Delete(OldMark);
    }
}
