namespace Lumora.Content;

/// <summary>Tools for any character's <see cref="CharacterToolController"/>.</summary>
internal static class ToolTemplates
{
    /// <summary>The share of a swing after which its clip strikes.</summary>
    private const float Strike = 0.5f;

    /// <summary>The usual pause between two hits, which a swing is played to fill.</summary>
    private const float Interval = 0.6f;

    public static CharacterTool Plain(SceneObject socket, Model? model, CharacterAction action)
    {
        var holder = socket.AddChild($"{action}");
        var renderer = model?.SpawnMerged(holder).Require<MeshRenderer>();
        holder.SetActive(false);
        return holder.Add(new CharacterTool
        {
            _characterAction = action,
            _characterActionTime = Strike * Interval,
            _meshRenderer = renderer,
            _defaultMaterial = renderer?.Material,
        });
    }

    /// <summary>Turns gold under the boost of its upgrade, and draws a streak.</summary>
    public static CharacterTool Swung(SceneObject hand, Model model, CharacterAction action, UpgradeType upgrade)
    {
        var tool = Plain(hand, model, action);
        (tool._useGoldMaterial, tool._upgradeType, tool._characterWalkingState) = (true, upgrade, CharacterAction.Walking);
        tool._trailRenderers.Add(Streak(tool.SceneObject, new Vector3(0f, 0.75f, 0.2f)));

        // The collector scales these two by its own interval.
        if (action is CharacterAction.UseAxe or CharacterAction.UsePickaxe)
            tool._characterActionTime = Strike;
        return tool;
    }

    public static TrailRenderer Streak(SceneObject tool, Vector3 tip) => tool.AddChild("Trail", tip).Add(new TrailRenderer
    {
        Enabled = false,
        Lifetime = 0.12f,
        StartWidth = 0.35f,
        StartColor = Paint.White.SetA(0.6f),
    });
}
