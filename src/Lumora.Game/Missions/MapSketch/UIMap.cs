namespace Lumora.Missions;

/// <summary>A small tile map of the island, with a cell for each descriptor in the scene.</summary>
internal sealed class UIMap : Component
{
    private const float UnitsPerWorldUnit = 114f / 6f;

    protected override void OnCreate()
    {
        foreach (var descriptor in Scenes.FindAll<MapDescriptor>())
        {
            var place = descriptor.Transform.Position;
            UIMapCell.Create(descriptor.Type, new Vector3(place.X, place.Z, 0f) * UnitsPerWorldUnit);
        }
    }
}
