/*
 * Creates the portal stone at the hero's position, makes his collector take it at once and records
 * the find in the save. When the carrier is next created, OnCreate reads that record and switches
 * the object off. Drop and WasFound must cover the same stone types.
 */
namespace Lumora.AI;

/// <summary>A portal stone, which goes straight into the hero's bag because the story needs it.</summary>
internal sealed class PortalStoneDrop : AIEnemyDropBase
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal int _count = 1;
    [Serialized] internal string _placement = "";

    /// <summary>Its carrier is gone once the stone has been found.</summary>
    [Serialized] internal bool _deactivateIfUsed = true;

    private static GameSaveData Save => GameSaveData.Instance;

    /// <summary>
    /// A type outside the three stones counts as never found, so its carrier stays active.
    /// </summary>
    private bool WasFound => _resourceType switch
    {
        ResourceType.PortalStoneRed => Save.RedPortalStoneWasFound,
        ResourceType.PortalStoneGreen => Save.GreenPortalStoneWasFound,
        ResourceType.PortalStoneBlue => Save.BluePortalStoneWasFound,
        _ => false,
    };

    public override void Drop(AIEnemyClass enemyClass)
    {
        // Drop needs a hero in the location, since his position and collector are used without a
        // null check.
        var hero = Location.Instance.PlayerCharacter!;
        var stone =
            Resource.CreateDrop(_resourceType, hero.Transform.Position, _count, ResourceBehaviourType.DontWaste, _placement);
        hero.ResourceCollector.ForceCollectResource(stone, ignoreRules: true);
        // A fourth stone would need a save flag here and in WasFound, or its carrier would come
        // back.
        if (_resourceType == ResourceType.PortalStoneRed)
            Save.RedPortalStoneWasFound = true;
        else if (_resourceType == ResourceType.PortalStoneGreen)
            Save.GreenPortalStoneWasFound = true;
        else if (_resourceType == ResourceType.PortalStoneBlue)
            Save.BluePortalStoneWasFound = true;
    }

    protected override void OnCreate()
    {
        if (_deactivateIfUsed && WasFound)
            SceneObject.SetActive(false);
    }
}
