namespace Lumora.Content;

/// <summary>A beast on four legs. At its plain proportions its back is at <see cref="SeatHeight"/>, where riders sit.</summary>
internal sealed record Quadruped : Figure
{
    public const float SeatHeight = 1.05f;

    public Color? Belly { get; init; }
    public Color? Legs { get; init; }
    public Color Feet { get; init; } = Paint.Coal;

    /// <summary>Wool, a mane or a saddle, about the middle of a trunk that is 0.84 wide and 1.4 long.</summary>
    public Shape OnBack { get; init; } = Shape.Empty;

    /// <summary>Grows from the origin along -z.</summary>
    public Shape Tail { get; init; } = Shape.Empty;

    /// <summary>The right one, reaching from the origin along +x.</summary>
    public Shape Wing { get; init; } = Shape.Empty;

    public float Girth { get; init; } = 1f;
    public float Length { get; init; } = 1f;
    public float LegLength { get; init; } = 1f;

    /// <summary>How much higher than usual the head is carried.</summary>
    public float Neck { get; init; }

    public override AnimationGraph Graph => CreatureGraphs.Quadruped;

    public override Shape Build()
    {
        var middle = new Vector3(0f, 0.45f * LegLength + 0.2f, 0f);
        var nape = middle + new Vector3(0f, 0.12f, 0.5f * Length);
        var head = nape + new Vector3(0f, 0.2f + Neck, 0.22f);
        var hip = new Vector3(0.25f * Girth, middle.Y - 0.1f, 0.38f * Length);
        var trunk = Skull.Of(Skin).PaintedWhere(Belly ?? Skin, facet => facet.Normal.Y < -0.45f).Scale(0.84f, 0.93f, 1.55f);
        var leg = Group(
            Cylinder(Legs ?? Skin, 0.115f, hip.Y - 0.1f, top: 0.17f, sides: 6).Smooth().Up(0.1f),
            Cylinder(Feet, 0.145f, 0.14f, top: 0.125f, sides: 6)).Up(-hip.Y);
        return
        [
            Group(trunk, OnBack).Scale(Girth, Girth, Length).At(middle),
            Group(Rod(Skin, 0.22f, nape, head), Group(WholeHead, Socket(Sockets.Mouth, 0f, -0.2f, 0.6f)).Scale(0.85f * HeadSize)
                .Turn(x: -8f).At(head)).Part("Head", nape),
            Pair("Foreleg", leg, hip), Pair("Hindleg", leg, hip with { Z = -hip.Z }),
            Pair("Wing", Wing, middle + new Vector3(0.3f * Girth, 0.25f * Girth, 0.15f)),
            Tail.Part("Tail").At(middle + new Vector3(0f, 0.15f, -0.64f * Length)),
            Socket(Sockets.Seat, 0f, middle.Y + 0.4f * Girth, -0.1f),
        ];
    }

    public override Shape Portrait() => WholeHead;
}
