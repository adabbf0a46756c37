/*
 * Turns a target transform a little each frame through a routine, and keeps one saved local
 * rotation to go back to. Creation makes the component's own transform the target; SetTarget swaps
 * it and saves the new target's rotation at once. StartRotation and StopRotation share the routine
 * handle, which keeps a second routine from running beside the first.
 */
namespace Lumora.Core;

/// <summary>Spins a transform on real time, from when it is told to.</summary>
internal sealed class Rotator3D : Component
{
    [Serialized] internal Vector3 _axes = Vector3.Up;
    [Serialized] internal float _angularSpeed = 45f;

    private Transform? _target;
    private bool _isRotationSet;
    private Quaternion _defaultRotation = Quaternion.Identity;
    private Routine? _rotationRoutine;

    public void SetTarget(Transform? target)
    {
        _target = target;
        SetAsDefault();
    }

    public void SetAsDefault()
    {
        if (_target.Exists())
            (_defaultRotation, _isRotationSet) = (_target.LocalRotation, true);
    }

    public void ResetToDefault()
    {
        if (_target.Exists())
            _target.LocalRotation = _defaultRotation;
    }

    public void StartRotation()
    {
        // Deactivation ends the routine without telling us, so the handle alone does not show that it runs.
        if (_rotationRoutine is { IsRunning: true })
            return;

        if (!_isRotationSet)
            SetAsDefault();
        _rotationRoutine = StartRoutine(RotationRoutine());
    }

    public void StopRotation(bool resetToDefault)
    {
        // Without a handle even the reset is skipped. A routine ended by deactivation leaves its
        // handle behind, so the reset still works then.
        if (_rotationRoutine is null)
            return;

        _rotationRoutine.Stop();
        _rotationRoutine = null;
        if (resetToDefault)
            ResetToDefault();
    }

    protected override void OnCreate() => SetTarget(Transform);

    private IEnumerable<Wait> RotationRoutine()
    {
        while (true)
        {
            // A missing target only skips the frame; the loop goes on and turns whichever target
            // is set later.
            if (_target.Exists())
                _target.LocalRotation *= Quaternion.AngleAxis(_angularSpeed * Time.UnscaledDelta, _axes);
            yield return Wait.Frame;
        }
    }
}
