using System.Globalization;

namespace Lumora.Hud;

/// <summary>Which wave of a room's fight is on, while a room sends more than one.</summary>
internal sealed class ArenaWaveCounter : Component
{
    [Serialized] internal required TextLabel _counter;

    public bool Active
    {
        get => SceneObject.IsActiveSelf;
        set => SceneObject.SetActive(value);
    }

    /// <summary>The last wave shown.</summary>
    public int Wave { get; private set; } = 1;

    public void UpdateCounter(int count, int from)
    {
        Wave = count;
        _counter.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", count, from);
    }

    protected override void OnCreate() => Active = false;
}
