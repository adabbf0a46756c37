namespace Lumora.UI;

/// <summary>Turns its object clockwise on real time.</summary>
internal sealed class UiSpinner : Component
{
    [Serialized] internal float _degreesPerSecond = 360f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, 0f, -_degreesPerSecond * Time.UnscaledDelta));
}
