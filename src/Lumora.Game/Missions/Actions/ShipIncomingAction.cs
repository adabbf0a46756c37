namespace Lumora.Missions;

/// <summary>Shows the mission's target, and has the ship sail in to the dock meanwhile.</summary>
internal sealed class ShipIncomingAction : FocusCameraMissionAction
{
    private const float ArrivalDelay = 1.5f;

    private ShipGate? _shipGate;

    public override void Execute(Action? focusCallback, Action? finishCallback, bool useDelay)
    {
        if (MissionTarget.GetShipGate() is { } gate)
            _shipGate = gate;

        base.Execute(focusCallback, finishCallback, useDelay);
        _shipGate.OrNull()?.PlayArrive(ArrivalDelay);
    }

    public override Transform? GetCameraTarget() => _shipGate.OrNull()?.Transform ?? base.GetCameraTarget();
}
