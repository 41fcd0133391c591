/// <summary>
/// Looks each layer up by name once, at type initialization, so that callers share one value
/// instead of repeating a string; CharacterMovements, for one, passes Planet to its raycasts to
/// pick out the ground.
/// </summary>
public static class Layers
{
    public static readonly Layer Planet = Layer.Named("Planet");
    public static readonly Layer Zone2D = Layer.Named("Zone2D");
    public static readonly Layer Zone3D = Layer.Named("Zone3D");
    public static readonly Layer MinimapZone = Layer.Named("MinimapZone");
    public static readonly Layer Trail = Layer.Named("Trail");
    public static readonly Layer TrailMainPlayer = Layer.Named("TrailMainPlayer");
    public static readonly Layer TrailCollider = Layer.Named("TrailCollider");
    public static readonly Layer Dig = Layer.Named("Dig");
    public static readonly Layer Minimap = Layer.Named("Minimap");
    public static readonly Layer HomePlanet = Layer.Named("HomePlanet");
    public static readonly Layer HomeSatellite = Layer.Named("HomeSatellite");
    public static readonly Layer HomePlayer = Layer.Named("HomePlayer");
    /// <summary>
    /// The looked-up name has a space that the field's name lacks, so a rename has to treat the two
    /// separately.
    /// </summary>
    public static readonly Layer GameOverCamera = Layer.Named("GameOver Camera");
    public static readonly Layer AllCameras = Layer.Named("AllCameras");
}
