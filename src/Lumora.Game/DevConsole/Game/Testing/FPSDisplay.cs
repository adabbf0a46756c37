using System.Globalization;

namespace Lumora.Cheats;

/// <summary>A plain frame-rate text for development scenes, refreshed once a period. It counts whether shown or not.</summary>
internal sealed class FPSDisplay : Singleton<FPSDisplay>
{
    [Serialized] internal required TextLabel _text;
    [Serialized] internal float _period = 1f;

    private float _time;
    private int _frames;

    /// <summary>Whether the text shows; the component itself stays enabled and counts.</summary>
    public bool TextEnabled { get => _text.SceneObject.IsActiveSelf; set => _text.SceneObject.SetActive(value); }

    protected override void OnCreate() => TextEnabled = false;

    protected override void OnFrame()
    {
        _time += Time.UnscaledDelta;
        _frames++;
        if (_time <= _period)
            return;

        _text.Text = string.Format(CultureInfo.InvariantCulture, "{0} FPS", (int)(_frames / _time));
        (_time, _frames) = (0f, 0);
    }
}
