namespace Lumora.World;

/// <summary>The movements that pickups and their look-alikes share.</summary>
internal static class PickupMotion
{
    private const float TransferTime = 0.5f;

    /// <summary>The arc in which goods pass from one holder to another. It follows both while they move.</summary>
    public static IEnumerable<Wait> Transfer(Transform goods, Transform from, Transform to) => Gradually.Over(TransferTime, t =>
        goods.Position = Vector3.Lerp(from.Position + Vector3.Up, to.Position, t) + Vector3.Up * (1f + MathF.Sin(MathF.PI * t)));

    /// <summary>Some levels show their objects without outlines.</summary>
    public static void RemoveStrokesIfLevelAsks(this Component goods)
    {
        if (Location.RemoveObjectStrokes)
            goods.GetAllInChildren<Renderer>().RemoveRendererStrokes();
    }
}
