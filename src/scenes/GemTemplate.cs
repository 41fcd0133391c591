/// <summary>Makes a fever gem: a cut stone in a cloud of sparkles.</summary>
public static class GemTemplate
{
    /// <summary>Reaches down to the ground, where the characters' triggers are, with room to spare around it.</summary>
    private const float Reach = FeverBonus.HoverHeight + 0.25f;

    private static readonly Colour Stone = Colour.Hex(0xFF3DA6), Glint = Colour.Hex(0xFFD23F);

    public static SceneObject Create(string name)
    {
        var gem = new SceneObject(name) { Tag = Tags.FeverBonus };
        var model = new SceneObject("Model", gem);
        var material = new Material(Shaders.Standard) { Colour = Stone };
        material.Colours["_EmissionColor"] = Stone * 0.25f;
        model.Add(new MeshRenderer { Mesh = Content.Gem.MeshIn(Palette.Plain), Material = material });

        gem.Add(new ParticleEmitter
        {
            Shape = ParticleShape.Sparkle,
            StartColour = Glint,
            Rate = 10,
            Loops = true,
            PlaysOnEnable = true,
            Size = (0.4f, 0.7f),
            Radius = 1,
        });
        gem.Add(new SphereCollider(Reach));
        gem.Add(new FeverBonus { model = model.Transform });
        return gem;
    }
}
