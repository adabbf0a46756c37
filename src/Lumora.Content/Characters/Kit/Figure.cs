namespace Lumora.Content;

/// <summary>How a character is put together: a kind of body, and what makes this one look like itself.</summary>
internal abstract record Figure
{
    public Color Skin { get; init; } = Paint.Skin;
    public float Size { get; init; } = 1f;
    public float HeadSize { get; init; } = 1f;

    /// <summary>From <see cref="Faces"/>.</summary>
    public Shape Face { get; init; } = Faces.Friendly;

    /// <summary>Ears, horns, a beard or a hat, placed about the <see cref="Skull"/>.</summary>
    public Shape OnHead { get; init; } = Shape.Empty;

    /// <summary>Takes the place of the plain <see cref="Skull"/>.</summary>
    public Shape? Head { get; init; }

    public abstract AnimationGraph Graph { get; }

    protected Shape WholeHead => [Head ?? Skull.Of(Skin), Face, OnHead];

    public abstract Shape Build();

    public virtual Shape Portrait() => Build();

    /// <summary>Turns and scales the parts of a spawned body, which a shape can only place.</summary>
    public virtual void Fit(SceneObject spawned)
    {
    }

    /// <summary>Makes the parts "NameR" and "NameL" from the right-hand one.</summary>
    protected static Shape Pair(string name, Shape right, Vector3 pivot) =>
        right.At(pivot).Part(name + "R", pivot) + right.At(pivot).Part(name + "L", pivot).Scale(-1f, 1f, 1f);
}
