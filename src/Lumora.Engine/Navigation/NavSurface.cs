namespace Lumora.Engine;

/// <summary>
/// Turns the <see cref="NavFloor"/>s on and below its object into walkable ground, when asked to. Ground that opens up
/// later without a rebuild needs its floor active from the start and a <see cref="NavObstacle"/> on top.
/// </summary>
public sealed class NavSurface : Component
{
    internal List<FloorPolygon> Floors { get; } = [];

    /// <summary>Replaces this surface's ground with its active floors as they lie now. Agents keep their destinations.</summary>
    public void Build()
    {
        Floors.Clear();
        var enabled = GetAllInChildren<NavFloor>().Where(floor => floor.Enabled);
        Floors.AddRange(enabled.Select(floor => floor.Capture()).OfType<FloorPolygon>());
        Navigation.Map.Discard();
    }

    public void Clear()
    {
        Floors.Clear();
        Navigation.Map.Discard();
    }

    protected override void OnEnable() => Navigation.Map.Add(this);

    protected override void OnDisable() => Navigation.Map.Remove(this);
}
