/*
 * Builds a fixed scene: a ball, a second camera's picture of it, a zone with two masks over a
 * patch of ground, and a canvas with a caption, a text field and a button. The public positions
 * are window pixels counted from the lower left corner, with y upwards. Build lays out the world
 * first, because the button needs the mask mesh that BuildDugZone returns: a click on it changes
 * that mesh.
 */
namespace Terraloop.Sample;

/// <summary>Seen without perspective, so that in a window of 540 by 960 a unit is a pixel.</summary>
public static class SampleScene
{
    public const string NameKey = "name";
    public const float BallRadius = 80;

    public static readonly Vector2 Ball = new(140, 780);
    public static readonly Vector2 Inset = new(400, 780);
    public static readonly Vector2 Hole = new(200, 520);
    public static readonly Vector2 OthersHole = new(340, 520);
    public static readonly Vector2 Caption = new(270, 330);
    public static readonly Vector2 Field = new(270, 220);
    public static readonly Vector2 FillButton = new(270, 100);

    public static readonly Colour BallColour = Colour.Hex(0xFF4030);
    public static readonly Colour ZoneColour = Colour.Hex(0x20C0B0);
    public static readonly Colour GroundColour = Colour.Hex(0xF0D020);

    private const float Depth = 500;
    private const float ZoneHeight = 60;

    /// <summary>
    /// The centre of the 540 by 960 window. Canvas children are placed relative to it, so Caption
    /// at (270, 330) becomes (0, -150).
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    public static void Build()
    {
        Lighting.ShadowDistance = 1000;
        AddCamera(Middle, new Camera { IsMain = true, OrthographicSize = Middle.Y });
        var ball = Show(new PlanetShape().BuildMesh("Ball"), new Material(Shaders.Standard) { Colour = BallColour });
        (ball.Transform.Position, ball.Transform.LocalScale) = (new Vector3(Ball, 0), new Vector3(BallRadius));

        // Sees the ball in its upper half and nothing in its lower.
        var inset = new RenderTexture(160, 160);
        // Centred on (140, 700) with a half height of 80, it covers y from 620 to 780, and the
        // ball's centre lies on its upper edge. One unit is one pixel of the 160 by 160 texture.
        AddCamera(
            Ball - Vector2.UnitY * BallRadius,
            new Camera { Target = inset, OrthographicSize = BallRadius, Backdrop = Backdrop.None });

        var hole = BuildDugZone();
        // Leaves the mask only its upper left triangle, so the lower right half of the hole is no
        // longer cut out of the zone.
        BuildControls(inset, clicked: () => hole.Triangles = [0, 1, 2]);
    }

    /// <returns>The mask that opens the hole.</returns>
    private static Mesh BuildDugZone()
    {
        var centre = (Hole + OthersHole) / 2;
        // Spans x 30 to 510 and y 390 to 650, wider than the zone's 110 to 430 and 450 to 590, so
        // ground shows all round the zone as well as through the hole.
        Show(Quad(centre, new Vector2(240, 130), ZoneHeight), new Material(Shaders.Standard) { Colour = GroundColour });
        // The zone is drawn where the stencil is not 4. The mask at Hole writes 4 and opens it,
        // while the one at OthersHole writes 5 and leaves the zone whole there.
        Show(Quad(centre, new Vector2(160, 70)), new Material(Shaders.Zone)
        {
            Colour = ZoneColour,
            Floats = { ["_Stencil"] = 4, ["_StencilComp"] = Shaders.StencilNotEqual },
        });

        var hole = Quad(Hole, new Vector2(50));
        Show(hole, Mask(stencil: 4));
        Show(Quad(OthersHole, new Vector2(50)), Mask(stencil: 5));
        return hole;
    }

    private static void BuildControls(RenderTexture inset, Action clicked) => new SceneObject("Canvas").Add(new Canvas
    {
        Children =
        [
            new Image { Texture = inset, Size = new Vector2(inset.Width), Position = Inset - Middle },
            new Label("Round the world") { Style = Theme.Headline, Position = Caption - Middle },
            new TextField
            {
                Position = Field - Middle,
                Submitted = text =>
                {
                    Settings.SetText(NameKey, text);
                    Log.Info($"Submitted {text}.");
                },
            },
            new ChunkyButton("FILL") { Position = FillButton - Middle, Clicked = clicked },
        ],
    });

    private static Material Mask(int stencil) => new(Shaders.ZoneMask)
    {
        Floats =
        {
            ["_Stencil"] = stencil,
            ["_StencilComp"] = Shaders.StencilAlways,
            ["_StencilOp"] = Shaders.StencilReplace,
        },
    };

    /// <summary>
    /// Cameras stand at z -500 and look along +z, so a greater z is further away: the ground at 60
    /// lies behind the zone at 0.
    /// </summary>
    private static void AddCamera(Vector2 facing, Camera camera) =>
        new SceneObject("Camera") { Transform = { Position = new Vector3(facing, -Depth) } }.Add(camera);

    private static MeshRenderer Show(Mesh mesh, Material material) =>
        new SceneObject(material.Shader).Add(new MeshRenderer { Mesh = mesh, Material = material });

    /// <summary>Its first triangle is the upper left one.</summary>
    private static Mesh Quad(Vector2 centre, Vector2 extents, float z = 0)
    {
        // The extents are half sizes: 50 makes a square 100 wide.
        var (min, max) = (centre - extents, centre + extents);
        // The corners run clockwise from the lower left as the camera sees them, and the normals
        // point back at it. Keep this order, since the button's click relies on which half the
        // first triangle covers.
        return new Mesh
        {
            Vertices = [new(min, z), new(min.X, max.Y, z), new(max, z), new(max.X, min.Y, z)],
            Normals = [.. Enumerable.Repeat(-Vector3.Forward, 4)],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }
}
