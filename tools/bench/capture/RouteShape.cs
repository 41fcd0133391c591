namespace Terraloop.Bench;

/// <summary>The ways that a <see cref="RoutePlanner"/> sets out.</summary>
internal enum RouteShape
{
    /// <summary>Out from the shore that faces some open place nearby, and along it.</summary>
    Loop,

    /// <summary>To and fro across the seam.</summary>
    OverTheSeam,

    /// <summary>Eastward or westward all the way round.</summary>
    RoundTheWorld,

    /// <summary>Over the nearer pole or close past it.</summary>
    ByThePole,

    /// <summary>Towards a rival's land, to cut it.</summary>
    AtRival,
}
