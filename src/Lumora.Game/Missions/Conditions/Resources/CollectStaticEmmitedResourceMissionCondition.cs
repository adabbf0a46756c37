/*
 * Keeps the inherited counting but leads the arrow to the nearest active, ready spot of the wanted
 * resource. The spot last shown is followed, so that collecting from it hides the arrow.
 */
namespace Lumora.Missions;

/// <summary>Collect what lies about the island at fixed spots.</summary>
internal sealed class CollectStaticEmmitedResourceMissionCondition : CollectResourceMissionCondition
{
    private StaticResourceEmitter? _previousEmmitedResource;

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        if (defaultTarget is not null)
            return defaultTarget;

        var spot = AtHero().GetNearestValid(Island?.StaticResourceEmitters ?? [],
            spot => spot.ResourceType == ResourceType && spot.SceneObject.IsActive && spot.IsResourceReady);
        // Arrow and subscription change only when the nearest spot does. If none is left, the
        // arrow is hidden and the old spot released.
        if (spot != _previousEmmitedResource)
        {
            HideHintArrow();
            Follow(spot);
        }

        return spot?.Transform;
    }

    protected override void OnDeInitialize()
    {
        base.OnDeInitialize();
        Follow(null);
    }

    private void Follow(StaticResourceEmitter? spot)
    {
        _previousEmmitedResource?.EmmitedResourceCollected -= HideHintArrow;
        _previousEmmitedResource = spot;
        spot?.EmmitedResourceCollected += HideHintArrow;
    }
}
