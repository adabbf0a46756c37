namespace Lumora.Cheats;

/// <summary>Moves the hero to this object at once, when a control or an animation asks.</summary>
internal sealed class WarpPlayerCharacter : Component
{
    public void DoWarpPlayerCharacter()
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero)
            hero._agent.Warp(Transform.Position);
    }
}
