namespace Lumora.UI;

/// <summary>Carries its picture across from left to right while it is shown, pitching and heaving as a boat on a swell.</summary>
internal sealed class UiSailing : Component
{
    /// <summary>The height from its anchor about which it heaves.</summary>
    [Serialized] internal float _height;
    [Serialized] internal float _from = -320f;
    [Serialized] internal float _to = 320f;
    [Serialized] internal float _unitsPerSecond = 150f;
    [Serialized] internal float _heave = 14f;
    [Serialized] internal float _pitch = 7f;

    private float _time;

    private UiRect Rect => (UiRect)Transform;

    protected override void OnEnable()
    {
        _time = 0f;
        Place();
    }

    protected override void OnFrame()
    {
        _time += Time.UnscaledDelta;
        Place();
    }

    private void Place()
    {
        var rect = Rect;
        var x = MathF.Min(_from + _unitsPerSecond * _time, _to);
        rect.AnchoredPosition = new Vector2(x, _height + MathF.Sin(_time * 3.1f) * _heave);
        rect.LocalRotation = Quaternion.Euler(0f, 0f, MathF.Sin(_time * 2.3f) * _pitch);
    }
}
