namespace Lumora.Content;

/// <summary>A bird, or anything else with two wings, about 1.3 tall.</summary>
internal sealed record Fowl : Figure
{
    public Color? Belly { get; init; }
    public Color Feet { get; init; } = Paint.Orange;

    /// <summary>The right one, reaching from the origin along +x. Feathers if left out.</summary>
    public Shape? Wing { get; init; }

    /// <summary>Grows from the origin along -z. Feathers if left out.</summary>
    public Shape? Tail { get; init; }

    /// <summary>About the middle of a body that is 0.8 across.</summary>
    public Shape OnBack { get; init; } = Shape.Empty;

    public float Girth { get; init; } = 1f;

    /// <summary>Never lands, but flaps at the height of the hero's chest.</summary>
    public bool Hovers { get; init; }

    public override AnimationGraph Graph => Hovers ? CreatureGraphs.Flier : CreatureGraphs.Bird;

    public static Shape Feathers(Color color, float length) => Many(3, i =>
        Leaf(color.Darker(i * 0.07f), length * (1f - i * 0.12f), length * 0.5f).Turn(x: 90f).Turn(y: 90f + i * 24f));

    /// <summary>A bat's or a dragon's wing.</summary>
    public static Shape Membrane(Color skin, Color bone, float length) => Group(
        Extrude(skin, 0.05f, 0f, (0f, 0.1f), (0.45f, 0.36f), (1f, 0.05f), (0.76f, -0.02f), (0.68f, -0.3f), (0.46f, -0.14f),
            (0.3f, -0.36f), (0f, -0.15f)),
        Tube(bone, 0.07f, 0.03f, [new(0f, 0.1f, 0f), new(0.45f, 0.36f, 0f), new(1f, 0.05f, 0f)], sides: 4))
        .Scale(length).Turn(x: -40f);

    public override Shape Portrait() => WholeHead;

    public override Shape Build()
    {
        var middle = new Vector3(0f, 0.2f + 0.36f * Girth, 0f);
        var nape = middle + new Vector3(0f, 0.2f, 0.14f) * Girth;
        var trunk = Ball(Skin, 0.4f, sides: 10).Scale(1f, 0.95f, 1.15f).Smooth()
            .PaintedWhere(Belly ?? Skin, facet => facet.Normal.Z - facet.Normal.Y > 0.75f);
        Shape leg = [Cylinder(Feet, 0.04f, 0.3f, sides: 4), Cone(Feet, 0.13f, 0.08f, sides: 3).At(0f, 0f, 0.06f)];
        return
        [
            Group(trunk, OnBack).Scale(Girth).At(middle),
            Group(WholeHead, Socket(Sockets.Mouth, 0f, -0.15f, 0.6f)).Scale(0.65f * HeadSize).Turn(x: -12f)
                .At(nape + new Vector3(0f, 0.24f * HeadSize, 0.08f)).Part("Head", nape),
            Pair("Wing", Wing ?? Feathers(Skin.Darker(0.08f), 0.62f), middle + new Vector3(0.34f, 0.16f, 0.08f) * Girth),
            Pair("Leg", leg.Up(-0.3f), new Vector3(0.15f * Girth, 0.3f, 0f)),
            (Tail ?? Many(3, i => Leaf(Skin.Darker(0.08f), 0.5f, 0.26f).Turn(x: -45f, y: i * 35f - 35f))).Part("Tail")
                .At(middle + new Vector3(0f, 0.08f, -0.34f) * Girth),
        ];
    }
}
