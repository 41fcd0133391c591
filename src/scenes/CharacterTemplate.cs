/// <summary>Makes the object of a character, still without its model, which comes with its skin.</summary>
public static class CharacterTemplate
{
    /// <summary>
    /// Small enough to clear the character's own ribbon in the tightest turn. With the width of a ribbon's colliders
    /// it still spans more than the longest step, one in fever at the lowest frame rate.
    /// </summary>
    private const float TriggerRadius = 0.35f;

    /// <summary>A little lower than the player's, which so lies on top where the two meet.</summary>
    private const float RivalRibbonHeight = 0.17f;

    /// <summary>Short enough for the head of the ribbon to stay hidden under the model.</summary>
    private const float RibbonLag = 0.25f;

    private static readonly Colour Flame = Colour.Hex(0xFF5A1F), FlameCore = Colour.Hex(0xFFC933);

    public static Character Create(string name)
    {
        var body = new SceneObject(name);
        var pivot = new SceneObject("Pivot", body);
        var heading = new SceneObject("Heading", pivot);
        var model = new SceneObject("Model", heading);
        var nameplate = new SceneObject("Labels", heading);
        var movements = body.Add(new CharacterMovements
        {
            characterRenderer = heading.Transform,
            pivotTurn = pivot.Transform,
        });

        return body.Add(new Character
        {
            references = new()
            {
                trail3DTemplate = CreateRibbon(body, movements),
                minimapContainer = new SceneObject("Minimap marker", body),
                nameContainer = nameplate,
                labels = CreateLabels(nameplate, model),
                playerContainer = model,
                DigController = CreateDigController(body, heading),
                trigger = body.Add(new SphereCollider(TriggerRadius) { Senses = Character.Ribbons | Layer.Default }),
                FeverFX = CreateFeverEffect(model),
            },
        });
    }

    private static CharacterLabels CreateLabels(SceneObject nameplate, SceneObject model)
    {
        nameplate.Add(new LookCamera());
        var canvas = new WorldCanvas
        {
            UnitSize = LookCamera.ScreenUnit,
            HiddenBy = Layers.Planet,
            StaysOver = model.Transform,
        };
        return nameplate.Add(canvas).Add(new CharacterLabels());
    }

    private static Trail3D CreateRibbon(SceneObject body, CharacterMovements movements)
    {
        var ribbon = new SceneObject("Ribbon", body) { Layer = Layers.Trail, Active = false };
        ribbon.Add(new MeshRenderer { Material = new Material(Shaders.Ribbon) });
        return ribbon.Add(new Trail3D
        {
            CharacterMovements = movements,
            FireTemplate = CreateFire,
            shapeSizeUp = RivalRibbonHeight,
            shapeAddSizeDown = 0.2f,
            offsetZ = -RibbonLag,
        });
    }

    private static DigController CreateDigController(SceneObject body, SceneObject heading)
    {
        var (left, right) = (CreateSide(heading, -0.5f), CreateSide(heading, 0.5f));
        return new SceneObject("Trenches", body).Add(new DigController
        {
            references = new()
            {
                LeftSide = left.Transform,
                RightSide = right.Transform,
                LeftParts = left,
                RightParts = right,
            },
        });
    }

    /// <summary>An edge of the character, which throws up crumbs while it digs.</summary>
    private static ParticleEmitter CreateSide(SceneObject heading, float x) =>
        new SceneObject("Side", heading) { Transform = { LocalPosition = Vector3.Right * x } }.Add(new ParticleEmitter
        {
            Shape = ParticleShape.Chip,
            Rate = 28,
            Loops = true,
            Lifetime = (0.3f, 0.55f),
            Speed = (5, 8),
            Size = (0.18f, 0.36f),
            Spread = 0.5f,
            Gravity = 18,
        });

    private static SceneObject CreateFire()
    {
        var fire = new SceneObject("Fire");
        fire.Add(Flames(rate: 0, size: 0.9f));
        return fire;
    }

    private static SceneObject CreateFeverEffect(SceneObject model)
    {
        var effect = new SceneObject("Fever", model) { Active = false };
        effect.Add(Flames(rate: 120, size: 1.4f));
        return effect;
    }

    private static ParticleEmitter Flames(float rate, float size) => new()
    {
        Shape = ParticleShape.Glow,
        StartColour = Flame,
        OtherColour = FlameCore,
        Rate = rate,
        Loops = true,
        PlaysOnEnable = true,
        Lifetime = (0.25f, 0.5f),
        Speed = (1, 3),
        Size = (size * 0.6f, size),
        Spread = 0.4f,
        Radius = size * 0.4f,
    };
}
