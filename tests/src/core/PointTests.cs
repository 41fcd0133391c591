/*
 * Pins down what a copied Point keeps and the exact JSON text in which a Point is stored.
 */
using System.Text.Json;
using Clipper2Lib;
using DervoClass;

namespace Terraloop.Tests;

public sealed class PointTests
{
    [Fact]
    public void A_copy_keeps_where_the_source_clips_but_not_its_start_mark()
    {
        var source = new Point(default, default, new(0.5f, 0.25f), 0);
        (source.worldPosition2D, source.initialStartZonePoint) = (new Vector2(100, 25), true);
        var copy = new Point(source);
        // The clipping coordinates are the uv values times 10^15, so 0.5 becomes
        // 500,000,000,000,000.
        Assert.Equal(new Point64(500_000_000_000_000, 250_000_000_000_000), copy.IntPoint);
        Assert.Equal((new Vector2(100, 25), false), (copy.worldPosition2D, copy.initialStartZonePoint));
    }

    [Fact]
    public void The_stored_form_has_every_field_in_order()
    {
        const string stored = """
            {"worldPosition3D":{"x":1,"y":2,"z":3},"worldNormal":{"x":0,"y":1,"z":0},"uvcoordinate":{"x":1,"y":0.5},
            "worldPosition2D":{"x":100,"y":50},"triangleIndex":4,"outlineID":5,"index":6,"isEdgeOfTheWorld":true,
            "isCorner":false,"junction":null,"FlatZone":null,"excludeFromCutResults":false,"holeyZonePoint":false,
            "initialStartZonePoint":false}
            """;
        var point = new Point(new(1, 2, 3), Vector3.Up, new(1, 0.5f), 4, 5, true, 6);
        // The literal is broken over lines only for reading, so its line breaks are removed before
        // the exact comparison, in which field order counts too.
        Assert.Equal(stored.Replace("\n", ""), JsonSerializer.Serialize(point, Json.Options));
        // IntPoint is absent from the stored text and has to be worked out again from what was
        // read.
        Assert.Equal(point.IntPoint, JsonSerializer.Deserialize<Point>(stored, Json.Options)!.IntPoint);
    }
}
