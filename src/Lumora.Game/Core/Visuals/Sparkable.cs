/*
 * Slides its transform along local X with an eased tween. Creation and SimulatePlay put it at
 * _from first, whereas Sparkle starts from wherever the transform stands, so a repeat needs the
 * rewind.
 */
namespace Lumora.Core;

/// <summary>A glint that slides across its parent.</summary>
internal sealed class Sparkable : Component
{
    [Serialized] internal float _from;
    [Serialized] internal float _to;
    [Serialized] internal float _duration = 1f;
    [Serialized] internal Ease _ease = Ease.InOutCubic;

    public void Sparkle(Action? callback = null) =>
        Transform.TweenLocalX(_to, _duration).WithEase(_ease).OnComplete(() => callback?.Invoke());

    public void SaveFromPosition() => _from = Transform.LocalPosition.X;

    public void SaveToPosition() => _to = Transform.LocalPosition.X;

    public void SimulatePlay()
    {
        Rewind();
        Sparkle();
    }

    protected override void OnCreate() => Rewind();

    /// <summary>
    /// Replaces X alone, so Y and Z stay as placed.
    /// </summary>
    private void Rewind() => Transform.LocalPosition = Transform.LocalPosition with { X = _from };
}
