/*
 * Tests Trail3D, which draws a ribbon behind a moving transform and lays collider segments along
 * it. Draw builds a ribbon that follows `_walker`, and Walk moves the walker one stride at a time
 * with a frame after each. The tests then read meshes, segment bounds, shader values or flames.
 * They share one headless game in `_run`, whose player owns each ribbon that Draw makes.
 */
namespace Terraloop.Tests;

public sealed class RibbonTests : IDisposable
{
    /// <summary>
    /// Distance per frame. The body's UV X grows by the same amount, so n steps give a UV length of
    /// n * 0.5.
    /// </summary>
    private const float Stride = 0.5f;

    /// <summary>
    /// Declared before `_walker` because field initialisers run in order, and the walker's scene
    /// object is made once the run is up.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.InGame(GameSetup.Alone);

    /// <summary>Far from the planet, where nobody runs into its ribbon.</summary>
    private readonly Transform _walker =
        new SceneObject("Walker") { Transform = { Position = new Vector3(0, 100, 0) } }.Transform;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_step_makes_a_box_open_below_and_capped_behind()
    {
        var ribbon = Draw(steps: 0);
        Assert.True(Body(ribbon).Vertices.IsEmpty);
        Assert.False(ribbon.LastShape!.collider!.IsActive);

        Walk(1);
        var (body, caps) = (Body(ribbon), ribbon.Object.Children[0].Require<MeshRenderer>().Mesh!);
        // The walker has gone from z = 0 to 0.5. The box ends half a unit behind it and began 1.5
        // behind the start, so it spans -1.5 to 0. Vertically it reaches from 1.5 below the walker
        // to 0.5 above.
        Near.Equal(new Vector3(-0.5f, 98.5f, -1.5f), body.Bounds.Min);
        Near.Equal(new Vector3(0.5f, 100.5f, Stride - 0.5f), body.Bounds.Max);
        Assert.Equal(
            [-Vector3.Right, -Vector3.Right, Vector3.Up, Vector3.Up, Vector3.Right, Vector3.Right], Facings(body));
        Assert.Equal(Stride, body.Uvs.ToArray().Max(uv => uv.X));
        // The segment is as tall and as long as the drawn box, 2 by 1.5, but half as wide.
        Near.Equal(new Vector3(0.5f, 2, 1 + Stride), ribbon.LastShape.GetBounds().Size);

        // `caps` was fetched before this call, so that same mesh object must now hold both ends,
        // two triangles each.
        ribbon.StopDrawing();
        Assert.Equal([-Vector3.Forward, -Vector3.Forward, Vector3.Forward, Vector3.Forward], Facings(caps));
    }

    [Fact]
    public void The_segments_cover_the_ribbon_without_a_gap()
    {
        var ribbon = Draw(steps: 30);

        var boxes = ribbon.shapes.ConvertAll(shape => shape.GetBounds());
        // After 30 strides the body runs from -1.5 to 14.5, so the segments average between about
        // 1.5 and 2 in length.
        Assert.InRange(boxes.Count, 8, 11);
        Assert.All(ribbon.shapes, shape =>
            Assert.Equal((true, Layers.Trail), (shape.collider!.IsActive, shape.collider.Object.Layer)));
        // Shifting the lists by one place pairs each segment's start with the end of the one
        // before. The first must start at -1.5 and the last must end with the body.
        Assert.Equal(
            boxes.Select(box => box.Min.Z).Append(Body(ribbon).Bounds.Max.Z),
            boxes.Select(box => box.Max.Z).Prepend(-1.5f));
    }

    /// <summary>
    /// Only a player who is not a rival, under forgiving death, is eaten at a third of the speed.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 3)]
    public void A_cut_eats_its_way_to_the_end_before_it_kills(bool isForgiving, bool isRival, int slowdown)
    {
        var ribbon = Draw(steps: 100);
        (FeatureManager.Instance.ForgivingDeath, _run.Player.IA) = (isForgiving, isRival);
        var (touched, start, killedAt) = (ribbon.shapes[5], Time.Now, (double?)null);
        ribbon.DestroyByCollider(touched.collider!, () => killedAt = Time.Now);
        // The whole ribbon stops colliding at once, while the kill waits until the eating is done.
        Assert.DoesNotContain(ribbon.shapes, shape => shape.collider!.IsActive);

        _run.Until(() => killedAt is not null);
        // The part to be eaten runs from the touched segment to the tip: 50 minus the UV at which
        // that segment starts.
        var length = 100 * Stride - touched.startUVX;
        // KillAnimationTime divides a length here, so it acts as a speed in units per second.
        var seconds = slowdown * length / GameManager.Constants.KillAnimationTime;
        var shader = ribbon.Object.Require<MeshRenderer>().Material!.Floats;
        // The callback can only come on a frame, hence a tolerance of one and a half steps.
        Assert.Equal(seconds, killedAt!.Value - start, 1.5 * _run.Step);
        Assert.Equal(touched.startUVX, shader["_StartMask"]);
        Assert.True(shader["_TileSubstract"] >= length);
    }

    [Fact]
    public void Stopping_the_eating_calls_off_every_cut()
    {
        var (ribbon, kills) = (Draw(steps: 60), 0);
        ribbon.DestroyByCollider(ribbon.shapes[0].collider!, () => kills++);
        ribbon.DestroyByCollider(ribbon.shapes[1].collider!, () => kills++);
        ribbon.StopDestroy();
        // Gives either cut time to call back if it were still under way.
        _run.Seconds(3);

        Assert.Equal(0, kills);
    }

    [Fact]
    public void A_ribbon_burns_along_its_length_while_its_owner_is_in_fever()
    {
        var ribbon = Draw(steps: 38);
        Assert.Empty(ribbon.Object.GetAllBelow<ParticleEmitter>());

        _run.Player.StartFever(Character.EndlessFever);
        Walk(1);
        // The emitter appears only once a step is drawn in fever. It emits from the body mesh
        // itself, so the fire follows the ribbon's shape.
        var flames = ribbon.Object.GetAllBelow<ParticleEmitter>().Single();
        Assert.Equal((true, 400), (flames.IsActive, flames.Rate));
        Assert.Same(Body(ribbon), flames.Source!.Mesh);

        ribbon.ExtinguishFire();
        Assert.False(flames.IsActive);
    }

    [Fact]
    public void A_copy_has_the_looks_of_its_template_and_leaves_them_alone()
    {
        var template = _run.Player.references.trail3DTemplate;
        var striped = new Material(Shaders.Ribbon) { Floats = { ["_Pattern"] = (float)RibbonPattern.Stripes } };
        // Both slots get the same material object, so a copy that shared it would turn `striped`
        // black too.
        template.SetMaterials(striped, striped);
        var copy = template.Copy();
        copy.SetColor(Colour.Black);

        Assert.Equal((Layers.TrailMainPlayer, template.shapeSizeUp), (copy.Object.Layer, copy.shapeSizeUp));
        Assert.All(copy.Object.GetAllBelow<MeshRenderer>(), shown =>
        {
            Assert.Equal(Colour.Black, shown.Material!.Colour);
            Assert.Equal(striped.Floats, shown.Material.Floats);
        });
        Assert.Equal(Colour.White, striped.Colour);
    }

    private static Mesh Body(Trail3D ribbon) => ribbon.Object.Require<MeshRenderer>().Mesh!;

    /// <summary>
    /// One normal per triangle. Taking the vertices in threes relies on triangles that share no
    /// vertices.
    /// </summary>
    private static IEnumerable<Vector3> Facings(Mesh mesh) =>
        mesh.Vertices.ToArray().Chunk(3).Select(corners => Vector3.FaceNormal(corners[0], corners[1], corners[2]));

    private Trail3D Draw(int steps)
    {
        var holder = new SceneObject("Ribbon") { Layer = Layers.Trail };
        holder.Add(new MeshRenderer { Material = new Material(Shaders.Ribbon) });
        var ribbon = holder.Add(new Trail3D
        {
            CharacterMovements = _run.Player.MoveComp,
            Owner = _run.Player,
            FireTemplate = _run.Player.references.trail3DTemplate.FireTemplate,
        });
        ribbon.StartDrawing(_walker);
        Walk(steps);
        return ribbon;
    }

    /// <summary>
    /// Runs a frame after each stride so that the ribbon sees each position in turn and not one
    /// long jump.
    /// </summary>
    private void Walk(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            _walker.Position += Vector3.Forward * Stride;
            _run.Frame();
        }
    }
}
