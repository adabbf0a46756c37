namespace Lumora.Content;

/// <summary>Floors and walls underground, laid out in the level's own coordinates.</summary>
internal static class Cavern
{
    private const float TorchReach = 6f;
    private const float SlabSize = 1.5f;

    private static readonly Color Torchlight = new(2.5f, 1.55f, 0.6f);

    /// <summary>Dim and blue, so that the torches glow. <see cref="Lighting.SetDaylight"/> undoes it.</summary>
    public static void SetLighting()
    {
        Lighting.SetDaylight();
        Lighting.SunDirection = new Vector3(0.25f, -0.9f, 0.35f).Normalized;
        (Lighting.SunColor, Lighting.SkyColor) = (new Color(0.36f, 0.32f, 0.22f), new Color(0.58f, 0.6f, 0.76f));
        (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Paint.Ink, 25f, 50f);
    }

    /// <summary>Worn slabs over dark earth.</summary>
    public static Shape Floor(Rect area)
    {
        var (columns, rows) = ((int)(area.Width / SlabSize), (int)(area.Height / (SlabSize * 0.87f)));
        var chance = new SeededRandom(MathX.RoundToInt(area.X * 131f + area.Y * 7919f));
        return Land.Top(area, Biome.Cave) + Many(columns * rows, i =>
        {
            var share = new Vector2((i % columns + 0.25f + i / columns % 2 * 0.5f) / columns, (i / columns + 0.5f) / rows);
            var radius = SlabSize * (chance.Value() < 0.2f ? 0.3f : 0.55f);
            return Cylinder(Paint.Slate.Darker(chance.Range(0f, 0.14f)), radius, 0.05f, top: radius - 0.07f, sides: 6)
                .Where(facet => facet.Normal.Y > 0f).Turn(y: 30f + chance.Range(-7f, 7f))
                .Warp(point => point + (Noise.At(point.X * 2f + i, point.Z * 2f) - 0.5f) * 0.45f * point.Flat)
                .At((area.Min + area.Size * share).ToXZ(-0.02f));
        });
    }

    /// <summary>A row of crags along a line on the floor. Keep the ones nearest the camera low, or they hide the hero.</summary>
    public static Shape Wall(Vector3 from, Vector3 to, float height = 2.6f)
    {
        var count = Math.Max(1, MathX.RoundToInt(Vector3.Distance(from, to) / 1.45f));
        var chance = new SeededRandom(MathX.RoundToInt(from.X * 131f + from.Z * 7919f + to.X * 17f));
        return Many(count + 1, i => Lathe(Paint.Navy.Darker(0.55f), 6, (1.2f, -0.3f), (1.05f, 0.6f * height), (0.75f, height))
            .Where(facet => facet.Normal.Y > -0.9f).FadeUp(Color.Lerp(Paint.Slate, Paint.Purple, 0.15f)).Jitter(0.2f, i)
                .Mottle(0.1f, i)
            .Scale(1f, chance.Range(0.75f, 1.15f), 1f).Turn(y: chance.Range(0f, 60f))
            .At(from.LerpTo(to, i / (float)count) + chance.InsideUnitCircle().ToXZ() * 0.25f));
    }

    /// <summary>Stands torches in a cave and paints their light on it, which costs nothing to draw.</summary>
    public static Shape WithTorches(Shape cave, params Vector3[] torches) =>
    [
        cave.Merged().Where(facet => facet.Glows),
        cave.Merged().Where(facet => !facet.Glows).Painted((point, color) =>
        {
            var light = torches.Sum(torch =>
                MathF.Pow(MathX.InverseLerp(TorchReach, 0f, Vector3.Distance(point, torch + Vector3.Up)), 1.5f));
            return color * Color.Lerp(Color.White, Torchlight, light * 1.2f);
        }),
        Many(torches.Length, i => SceneryModels.Torch.Shape.At(torches[i])),
    ];
}
