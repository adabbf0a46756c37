namespace Lumora.Content;

/// <summary>An oval of tall grass that parts around whoever walks through it.</summary>
[Kind("grass")]
internal sealed record GrassThing : Thing
{
    /// <summary>Width and depth.</summary>
    public Vector2 Size { get; init; } = new(3f, 2.5f);

    public Color Color { get; init; } = Color.Lerp(Paint.Leaf, Paint.Lime, 0.4f);

    public override void Build(Site site)
    {
        GrassTemplates.Spawn(site.Object, Size, Color);
        site.Level.System(() => new Grass());
    }
}
