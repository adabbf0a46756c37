/*
 * Lends out pooled buttons for the settlement's buildings: Create takes one from the factory,
 * gives it its type and matching face, and then anchors it.
 */
namespace Lumora.Home;

/// <summary>Floats over a building, and opens its screen.</summary>
internal sealed class SettlementControlButton : StationButton<SettlementControlButton>
{
    /// <summary>One for each <see cref="ControlType"/>, in their order.</summary>
    [Serialized] internal required SceneObject[] _faces;

    public ControlType Type { get; private set; }

    public static SettlementControlButton Create(ControlType buttonType, Transform anchor)
    {
        var button = SettlementControlButtonFactory.Instance.Create();
        button.Type = buttonType;
        // Sets all faces, on or off, because a pooled button may still show the one from its last
        // use. DailyShop (3) leaves only _faces[3] on.
        foreach (var (index, face) in button._faces.Index())
            face.SetActive(index == (int)buttonType);
        button.Initialize(anchor);
        return button;
    }

    /// <summary>
    /// The numbers are indices into _faces, so a new type needs its face at the same index.
    /// </summary>
    internal enum ControlType
    {
        Library = 0,
        Museum = 1,
        ResearchLab = 2,
        DailyShop = 3,
        Ascension = 4,
        Descension = 5,
        SpheresShop = 6,
        SpheresReborn = 7,
        SpheresMerge = 8,
        HealthPotionsShop = 9,
        OrbsShardsShop = 10,
    }
}
