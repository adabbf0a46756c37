/*
 * Hangs one model of each backpack type under a single holder and lets a CharacterBackpack pick
 * which one shows. Pickup puts a wardrobe of its own on the dropped mesh, so worn and dropped
 * backpacks draw on the same list of types.
 */
namespace Lumora.Content;

/// <summary>The backpacks, for whoever wears or shows one.</summary>
internal static class BackpackTemplates
{
    /// <summary>
    /// Count is an enum member but no backpack: let through, it would make Wardrobe ask
    /// BackpackModels for its model.
    /// </summary>
    public static IEnumerable<BackpackType> Types => Enum.GetValues<BackpackType>().Where(type => type != BackpackType.Count);

    /// <summary>All of them on one socket, with the plain one showing.</summary>
    public static CharacterBackpack Wardrobe(SceneObject socket)
    {
        var holder = socket.AddChild("Backpack");
        var wardrobe = holder.Add(new CharacterBackpack
        {
            _backpacks = [.. Types.Select(type => new CharacterBackpack.Backpack { _type = type, _object = Spawn(type) })],
        });
        wardrobe.Select(BackpackType.Default);
        return wardrobe;

        SceneObject Spawn(BackpackType type) => BackpackModels.Of(type).SpawnMerged(holder);
    }

    public static BackpackResource Pickup()
    {
        var body = PickupTemplates.Thrown("Backpack", null, 1f, PickupTemplates.Showy);
        return body.Root.Add(new BackpackResource
        {
            _type = FakeResourceType.Backpack,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _backpack = Wardrobe(body.Drop.Mesh.SceneObject),
        });
    }
}
