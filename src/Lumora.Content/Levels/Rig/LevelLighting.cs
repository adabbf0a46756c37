namespace Lumora.Content;

/// <summary>Sets the light when its level wakes, since the light of the last level is still on.</summary>
internal sealed class LevelLighting : Component
{
    [Serialized] internal bool _isUnderground;

    protected override void OnEnable()
    {
        if (_isUnderground)
            Cavern.SetLighting();
        else
            Lighting.SetDaylight();
    }
}
