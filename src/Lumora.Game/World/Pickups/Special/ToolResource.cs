namespace Lumora.World;

/// <summary>A tool lying in the world, unlocked the moment it is picked up.</summary>
internal sealed class ToolResource : GlowingResource<UpgradeType>
{
    public static ToolResource Create(UpgradeType upgradeType, Vector3 position)
    {
        var tool = ToolResourceFactory.Instance.Create(upgradeType);
        tool.Initialize(position, ResourceBehaviourType.DontDestroy, "unlock_inventory_tool");
        return tool;
    }

    public override void Collect(Transform target)
    {
        base.Collect(target);
        GameSaveData.Instance.UnlockUpgrade(Type);
        // The tool is what the task in hand was waiting for: the player sets off with it next, before anything of its own.
        AutomaticScreens.TaskGiven(walkedUpToIt: true);
    }
}
