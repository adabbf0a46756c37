namespace Lumora.Content;

/// <summary>Someone on two legs, 2 units tall, with a big head and all the <see cref="Sockets"/> for equipment.</summary>
internal sealed record Biped : Figure
{
    /// <summary>How far a held tool leans forward from upright while the arm hangs.</summary>
    public const float GripPitch = 70f;

    /// <summary>From <see cref="Hairdos"/>. Hats that a helmet should replace belong here too.</summary>
    public Shape Hair { get; init; } = Shape.Empty;

    public Color Shirt { get; init; } = Paint.Cream;
    public Color Trousers { get; init; } = Paint.Bark;
    public Color Boots { get; init; } = Paint.Leather;
    public Color? Sleeves { get; init; }
    public Color? Gloves { get; init; }

    /// <summary>From <see cref="Outfits"/>.</summary>
    public Shape Outfit { get; init; } = Shape.Empty;

    /// <summary>Takes the place of the plain torso.</summary>
    public Shape? Torso { get; init; }

    /// <summary>Takes the place of the plain right arm, hanging 0.42 from the origin. The left is its reflection.</summary>
    public Shape? Arm { get; init; }

    /// <summary>Takes the place of the plain right leg, hanging 0.46 from the origin. Empty for one who floats.</summary>
    public Shape? Leg { get; init; }

    /// <summary>Always in the right hand. What changes in play is attached to <see cref="Sockets.Weapon"/> instead.</summary>
    public Shape Tool { get; init; } = Shape.Empty;

    public Shape Shield { get; init; } = Shape.Empty;
    public Shape Cape { get; init; } = Shape.Empty;
    public Shape Bag { get; init; } = Shape.Empty;

    public float Girth { get; init; } = 1f;
    public float TorsoLength { get; init; } = 1f;
    public float LegLength { get; init; } = 1f;
    public float ArmLength { get; init; } = 1f;

    /// <summary>The thickness of arms and legs.</summary>
    public float Limbs { get; init; } = 1f;

    public FightingStyle Fights { get; init; }

    public override AnimationGraph Graph => BipedGraph.For(Fights);

    private static Quaternion ShieldTurn => Quaternion.Euler(0f, -50f, 0f);

    private Vector3 Hip => new(0f, 0.46f * LegLength, 0f);
    private Vector3 TorsoScale => new(Girth, TorsoLength, Girth);
    private Vector3 Neck => OnTorso(0f, Outfits.Height - 0.04f, 0f);
    private Vector3 HeadMiddle => Neck + new Vector3(0f, 0.4f * HeadSize, 0.02f);
    private Vector3 Shoulder => OnTorso(0.29f, 0.5f, 0f) + new Vector3(0.06f * Limbs, 0f, 0f);
    private Vector3 Hand => Shoulder + new Vector3(0.1f * Limbs, -0.42f * ArmLength, 0f);

    private Shape PlainArm =>
    [
        Tube(Sleeves ?? Shirt, 0.1f, 0.125f, [new(0.08f, -0.32f, 0f), new(0.01f, -0.02f, 0f)]).Smooth(),
        Ball(Sleeves ?? Shirt, 0.125f, sides: 6).Smooth(),
        Ball(Gloves ?? Skin, 0.135f, sides: 7).Smooth().At(0.1f, -0.41f, 0f),
    ];

    private Shape PlainLeg =>
    [
        Cylinder(Trousers, 0.11f, 0.34f, top: 0.135f, sides: 6).Smooth().Up(-0.3f),
        Box(Boots, 0.26f, 0.21f, 0.38f, bevel: 0.07f).Taper(0.95f, 0.75f).At(0f, -0.46f, 0.04f),
    ];

    public override Shape Build()
    {
        var leg = (Leg ?? PlainLeg).Scale(Limbs, LegLength, Limbs);
        return Group(Pair("Leg", leg, OnTorso(0.16f, 0f, 0f)), UpperBody().Part("Torso", Hip)).Part("Hips", Hip);
    }

    public override Shape Portrait()
    {
        var chest = OnTorso(0f, 0.3f, 0f).Y;
        return (this with { Tool = Shape.Empty, Shield = Shape.Empty }).UpperBody()
            .Where(facet => MathF.Max(facet.A.Y, MathF.Max(facet.B.Y, facet.C.Y)) > chest).Flatten(chest);
    }

    public override void Fit(SceneObject spawned)
    {
        // Chin up, for a camera that looks down.
        spawned.Part("Head").LocalEulerAngles = new Vector3(-18f, 0f, 0f);
        spawned.Part(Sockets.Weapon).LocalEulerAngles = new Vector3(GripPitch, 0f, 0f);
        spawned.Part(Sockets.Shield).LocalRotation = ShieldTurn;
        spawned.Part(Sockets.Helmet).LocalScale = new Vector3(HeadSize);
        spawned.Part(Sockets.Armor).LocalScale = TorsoScale;
    }

    private Shape UpperBody() =>
    [
        Group(Torso ?? Outfits.Torso(Shirt), Outfit).Scale(Girth, TorsoLength, Girth).At(Hip),
        Group(WholeHead, Hair.Part(Sockets.Hair), Shape.Empty.Part(Sockets.Helmet)).Scale(HeadSize).At(HeadMiddle)
            .Part("Head", Neck),
        ArmOf("R", Tool.Turn(x: GripPitch) + Shape.Empty.Part(Sockets.Weapon)),
        ArmOf("L", Group(Shield.Turn(ShieldTurn), Shape.Empty.Part(Sockets.Shield)).At(-0.12f * Limbs, 0.06f, 0.1f * Limbs)),
        Cape.Part(Sockets.Cape).At(OnTorso(0f, 0.58f, -0.25f)),
        Bag.Part(Sockets.Bag).At(OnTorso(0f, 0.32f, -0.28f)),
        Shape.Empty.Part(Sockets.Armor, Hip),
        Shape.Empty.Part(Sockets.Artifact, OnTorso(-0.27f, 0.1f, 0.24f)),
        Shape.Empty.Part(Sockets.Carry, OnTorso(0f, 0.2f, 0.62f)),
    ];

    private Shape ArmOf(string side, Shape held)
    {
        var flip = new Vector3(side == "R" ? 1f : -1f, 1f, 1f);
        var arm = (Arm ?? PlainArm).Scale(Limbs * flip.X, ArmLength, Limbs).At(Shoulder * flip);
        return Group(arm, held.Part("Hand" + side).At(Hand * flip)).Part("Arm" + side, Shoulder * flip);
    }

    private Vector3 OnTorso(float x, float y, float z) => Hip + new Vector3(x, y, z) * TorsoScale;
}
