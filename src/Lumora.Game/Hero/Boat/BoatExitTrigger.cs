/*
 * Lists the shores that the boat touches and, on each touch or parting, asks the boat to land at
 * the one whose exit point is closest. The shore is picked inside the interstitial's callback,
 * from the boat's position and the list as they are by then.
 */
namespace Lumora.Hero;

/// <summary>Keeps the boat ready to land at the nearest shore that it touches.</summary>
internal sealed class BoatExitTrigger : BehaviourTrigger<Sand>
{
    [Serialized] internal required PlayerBoat _boat;

    private readonly List<Sand> _awailableSand = [];

    public void Exit()
    {
        if (Location.NullableInstance is null or { IsIntroScene: true } || _awailableSand is [] || !IsActiveAndEnabled)
            return;

        AdsService.AfterInterstitial(ZavidoAdsPlacement.BoatOutInterstitial, () =>
        {
            if (!this.Exists())
                return;

            var here = Transform.Position;
            // If the list was emptied meanwhile, MinBy gives null and no landing starts.
            if (_awailableSand.MinBy(sand => Vector3.DistanceSquared(sand.GetExit(here), here)) is { } nearest)
                _boat.Exit(nearest);
        });
    }

    protected override void OnBeginInteraction(Sand sand)
    {
        _awailableSand.Add(sand);
        Exit();
    }

    protected override void OnEndInteraction(Sand sand)
    {
        _awailableSand.Remove(sand);
        // PlayerBoat.Exit ignores a new shore while a landing is waiting, so that one is stopped
        // before choosing again.
        _boat.StopExit();
        Exit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _awailableSand.Clear();
    }
}
