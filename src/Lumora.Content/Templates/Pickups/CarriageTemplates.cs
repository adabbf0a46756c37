/*
 * Makes a library with one entry for each resource, whose recipe builds a wooden tray and heaps
 * four copies of the resource's model on it. The trays share one mesh, and the models are found by
 * the resource's name through PickupsContent.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>For each resource, a tray heaped with it.</summary>
internal static class CarriageTemplates
{
    /// <summary>
    /// Three pieces lie in a triangle at 0.42, and the fourth rests on them at 0.72.
    /// </summary>
    private static readonly Vector3[] Heap = [new(-0.24f, 0.42f, 0.18f), new(0.24f, 0.42f, 0.16f), new(0f, 0.42f, -0.24f),
        new(0f, 0.72f, 0f)];

    /// <summary>
    /// Built at the first request and kept, so later trays reuse it.
    /// </summary>
    private static Mesh Tray => field ??=
        Group(Box(Paint.Wood, 1.1f, 0.1f, 1.1f), Box(Paint.Timber, 1.2f, 0.3f, 0.1f).At(0f, 0f, 0.55f).Ring(4))
            .ToMesh(nameof(Tray));

    public static ResourcesLibrary CreateLibrary() => new()
    {
        _items = [.. PickupsContent.AllResources.Select(type => new ResourcesLibraryItem(type, () => Create(type)))],
    };

    private static SceneObject Create(ResourceType type)
    {
        var tray = new SceneObject($"{type}Carriage");
        tray.Add(new MeshRenderer(Tray, WorldMaterials.Toon, WorldMaterials.Stroke));
        foreach (var (i, place) in Heap.Index())
        {
            var piece = tray.AddChild("Piece", place);
            // The yaw runs through -50, -15, 20 and 55 degrees, so that the copies don't look
            // alike.
            piece.Transform.LocalEulerAngles = new Vector3(30f, i * 35f - 50f, 0f);
            PickupTemplates.Fit(PickupsContent.ModelOf($"{type}"), 0.62f, piece);
        }

        return tray;
    }
}
