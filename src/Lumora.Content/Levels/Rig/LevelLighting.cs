namespace Lumora.Content;

/// <summary>Sets the light when its level wakes, since the light of the last level is still on.</summary>
internal sealed class LevelLighting : Component
{
    [Serialized] internal bool _isUnderground;
    [Serialized] internal LevelMood _mood;

    /// <summary>What the camera sees where there is nothing: the far sea in the fog.</summary>
    public static Color Horizon(LevelMood mood) => mood switch
    {
        LevelMood.Dusk => Color.Hex(0xE89A7E),
        LevelMood.Storm => Color.Hex(0x56657C),
        _ => Paint.Sea,
    };

    protected override void OnEnable()
    {
        if (_isUnderground)
        {
            Cavern.SetLighting();
            return;
        }

        Lighting.SetDaylight();
        switch (_mood)
        {
            case LevelMood.Dusk:
                Lighting.Light = (new Vector3(-0.75f, -0.38f, 0.55f).Normalized,
                    new(0.4f, 0.24f, 0.1f), new(0.58f, 0.46f, 0.68f), new(0.55f, 0.4f, 0.42f));
                (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Horizon(_mood), 8f, 72f);
                break;
            case LevelMood.Storm:
                Lighting.Light = (new Vector3(0.3f, -0.85f, 0.45f).Normalized,
                    new(0.3f, 0.3f, 0.3f), new(0.42f, 0.46f, 0.6f), new(0.36f, 0.38f, 0.46f));
                (Lighting.FogEnabled, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Horizon(_mood), 22f, 80f);
                Lighting.ShadowStrength = 0.55f;
                break;
        }
    }
}
