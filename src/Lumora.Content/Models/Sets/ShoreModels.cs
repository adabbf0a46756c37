namespace Lumora.Content;

/// <summary>What marks the water, and where pets and backpacks wait.</summary>
[ModelSet]
internal static class ShoreModels
{
    /// <summary>The origin is on the waterline.</summary>
    public static readonly Model Buoy = new(() =>
    [
        Lathe(Paint.Red, 8, (0.3f, -0.2f), (0.48f, 0.1f), (0.3f, 0.35f)), Cylinder(Paint.White, 0.28f, 0.4f, top: 0.12f)
            .Up(0.35f),
        Cylinder(Paint.Bark, 0.05f, 0.9f, sides: 5).Up(0.7f),
        Extrude(Paint.Yellow, 0.05f, (0f, 0f), (0.6f, 0.2f), (0f, 0.42f)).Up(1.15f),
    ]);

    public static readonly Model PetBed = new(() =>
    [
        Cylinder(Paint.Straw, 1.25f, 0.07f, sides: 12).Mottle(), Torus(Paint.Gold, 1.25f, 0.13f, sides: 12).Mottle(0.15f)
            .Up(0.05f),
        Group(Cylinder(Paint.Red, 0.24f, 0.2f, top: 0.32f), Dome(Paint.Orange, 0.22f, sides: 6).Up(0.12f)).At(1.25f, 0f, -1f),
    ]);

    public static readonly Model BackpackStand = new(() =>
    [
        Cylinder(Paint.Timber, 0.85f, 0.2f, sides: 8, bevel: 0.05f), Cylinder(Paint.Wood, 0.45f, 0.45f, top: 0.35f).Up(0.2f),
        Cylinder(Paint.Crimson, 0.65f, 0.18f, sides: 8, bevel: 0.06f).Up(0.62f), Ball(Paint.Gold, 0.08f, sides: 4).Ring(8, 0.64f)
            .Up(0.66f),
    ]);

    /// <summary>A row of cork floats on the water.</summary>
    public static Shape Floats(Vector3 from, Vector3 to, float spacing)
    {
        var count = Math.Max(1, MathX.RoundToInt(Vector3.Distance(from, to) / spacing));
        return Many(count, i =>
            Ball(i % 2 == 0 ? Paint.Red : Paint.White, 0.2f, sides: 5).At(Vector3.Lerp(from, to, i / (float)count)));
    }

    /// <summary>Floats all round a piece of the sea. Where land lies over them they are hidden.</summary>
    public static Shape FloatsAround(Rect area, float spacing)
    {
        Vector2[] corners = [area.Min, new(area.Min.X, area.Max.Y), area.Max, new(area.Max.X, area.Min.Y)];
        return Many(4, i => Floats(corners[i].ToXZ(Sea.Level), corners[(i + 1) % 4].ToXZ(Sea.Level), spacing));
    }
}
