namespace Lumora.World;

/// <summary>The movements that pickups and their look-alikes share.</summary>
internal static class PickupMotion
{
    private const float TransferTime = 0.5f;

    /// <summary>Calls the step each frame with the share of the time that has passed, the last time with 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> step)
    {
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / seconds;
            step(MathF.Min(t, 1f));
            yield return Wait.Frame;
        }
    }

    /// <summary>The arc in which goods pass from one holder to another. It follows both while they move.</summary>
    public static IEnumerable<Wait> Transfer(Transform goods, Transform from, Transform to) => Over(TransferTime, t =>
        goods.Position = Vector3.Lerp(from.Position + Vector3.Up, to.Position, t) + Vector3.Up * (1f + MathF.Sin(MathF.PI * t)));

    /// <summary>Some levels show their objects without outlines.</summary>
    public static void RemoveStrokesIfLevelAsks(this Component goods)
    {
        if (Location.RemoveObjectStrokes)
            goods.GetAllInChildren<Renderer>().RemoveRendererStrokes();
    }
}
