/// <summary>A coloured solid, or a group of further parts. A model's file holds one part, as a rule a group.</summary>
public sealed record ModelPart
{
    private const int FewestSides = 3, MostSides = 64;

    public Primitive Shape { get; init; }

    /// <summary>Width, height and depth, or one number for all three. A group is scaled by it.</summary>
    public float[] Size { get; init; } = [1];

    /// <summary>The centre, within the enclosing group.</summary>
    public float[] At { get; init; } = [0, 0, 0];

    /// <summary>Euler angles.</summary>
    public float[] Turn { get; init; } = [0, 0, 0];

    /// <summary>"#RRGGBB", or "main" or "shadow" for a colour of the <see cref="Palette"/>.</summary>
    public string Paint { get; init; } = Palette.MainName;

    /// <summary>Faces around the axis.</summary>
    public int Sides { get; init; } = 12;

    /// <summary>The radius of a box's edges.</summary>
    public float Rounding { get; init; }

    /// <summary>The width of a cylinder's top as a fraction of its foot's.</summary>
    public float Taper { get; init; } = 1;

    /// <summary>Degrees of a torus that are there, centred on +z.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>Flat faces with sharp edges, as on a cut gem.</summary>
    public bool Faceted { get; init; }

    /// <summary>Adds the part's mirror image on the other side of its group's x = 0.</summary>
    public bool Mirror { get; init; }

    /// <summary>Sets this many copies evenly around its group's y axis.</summary>
    public int Around { get; init; } = 1;

    public ModelPart[] Parts { get; init; } = [];

    internal Vector3 Extent => Size is [var all] ? new Vector3(all) : new Vector3(Size);

    /// <summary>Every solid in and below this part, in the order given, with what takes it into the model.</summary>
    internal IEnumerable<(ModelPart Part, Matrix4x4 Pose)> Solids(Matrix4x4 groupPose) =>
        Placements().Select(placement => placement * groupPose).SelectMany(pose => Shape == Primitive.Group
            ? Parts.SelectMany(part => part.Solids(Matrix4x4.CreateScale(Extent) * pose))
            : [(this, pose)]);

    internal void Check(string file, string path)
    {
        Require(Size.Length is 1 or 3 && Size.All(side => side > 0), nameof(Size), "needs 1 or 3 numbers above 0");
        Require(At.Length == 3, nameof(At), "needs 3 numbers");
        Require(Turn.Length == 3, nameof(Turn), "needs 3 numbers");
        Require(Palette.Knows(Paint), nameof(Paint), "is neither \"#RRGGBB\", \"main\" nor \"shadow\"");
        Require(Sides is >= FewestSides and <= MostSides, nameof(Sides), $"is not {FewestSides} to {MostSides}");
        Require(Rounding >= 0 && Rounding <= Size.Min() / 2, nameof(Rounding), "is not 0 to half the shortest side");
        Require(Taper >= 0, nameof(Taper), "is below 0");
        Require(Arc is > 0 and <= 360, nameof(Arc), "is not above 0 and at most 360");
        Require(Around >= 1, nameof(Around), "is below 1");
        Require(Shape is Primitive.Group ? Parts is not [] : Parts is [], nameof(Parts), "is what makes a group");
        for (var i = 0; i < Parts.Length; i++)
        {
            Require(Parts[i] is not null, $"{nameof(Parts)}[{i}]", "is empty");
            Parts[i].Check(file, $"{path}.{nameof(Parts)}[{i}]");
        }

        void Require(bool holds, string field, string problem) =>
            ContentException.ThrowUnless(holds, file, $"{path}.{field}", problem);
    }

    private IEnumerable<Matrix4x4> Placements()
    {
        var own = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(new Vector3(Turn)));
        own.Translation = new Vector3(At);
        for (var copy = 0; copy < Around; copy++)
        {
            var placement = own * Matrix4x4.CreateRotationY(MathF.Tau * copy / Around);
            yield return placement;
            if (Mirror)
                yield return placement * Matrix4x4.CreateScale(-1, 1, 1);
        }
    }
}
