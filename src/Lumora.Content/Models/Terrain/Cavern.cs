namespace Lumora.Content;

/// <summary>Floors and walls underground, laid out in the level's own coordinates.</summary>
internal static class Cavern
{
    private const float TorchReach = 5f;

    /// <summary>Dim and blue, so that the torches glow. <see cref="Lighting.SetDaylight"/> undoes it.</summary>
    public static void SetLighting()
    {
        Lighting.SetDaylight();
        Lighting.SunDirection = new Vector3(0.25f, -0.9f, 0.35f).Normalized;
        (Lighting.SunColor, Lighting.SkyColor) = (new Color(0.36f, 0.32f, 0.26f), new Color(0.55f, 0.56f, 0.74f));
        (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Paint.Ink, 25f, 50f);
    }

    public static Shape Floor(Rect area) => Land.Top(area, Biome.Cave);

    /// <summary>A row of crags along a line on the floor. Keep the ones nearest the camera low, or they hide the hero.</summary>
    public static Shape Wall(Vector3 from, Vector3 to, float height = 2.6f)
    {
        var count = Math.Max(1, MathX.RoundToInt(Vector3.Distance(from, to) / 1.45f));
        var chance = new SeededRandom(MathX.RoundToInt(from.X * 131f + from.Z * 7919f + to.X * 17f));
        return Many(count + 1, i => Lathe(Paint.Slate.Darker(0.3f), 6, (1.2f, -0.3f), (1.05f, 0.6f * height), (0.75f, height))
            .Where(facet => facet.Normal.Y > -0.9f).FadeUp(Paint.Slate.Lighter(0.08f)).Jitter(0.2f, i).Mottle(0.1f, i)
            .Scale(1f, chance.Range(0.75f, 1.15f), 1f).Turn(y: chance.Range(0f, 60f))
            .At(from.LerpTo(to, i / (float)count) + chance.InsideUnitCircle().ToXZ() * 0.25f));
    }

    /// <summary>Stands torches in a cave and paints their light on it, which costs nothing to draw.</summary>
    public static Shape WithTorches(Shape cave, params Vector3[] torches) =>
    [
        cave.Painted((point, color) =>
        {
            var light = torches.Sum(torch =>
                MathF.Pow(MathX.InverseLerp(TorchReach, 0f, Vector3.Distance(point, torch + Vector3.Up)), 1.5f));
            return (color + Paint.Flame * (MathF.Min(light, 1f) * 0.7f)) with { A = 1f };
        }),
        Many(torches.Length, i => SceneryModels.Torch.Shape.At(torches[i])),
    ];
}
