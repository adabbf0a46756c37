namespace Lumora.AI;

/// <summary>Routes the intro past its dungeon when the settings ask for that.</summary>
internal sealed class IntroLevelModifier : Component
{
    [Serialized] internal required CaveGate _gate;

    protected override void OnCreate()
    {
        if (GameSettings.Instance.IntroSkipDungeon)
            _gate.SetTargetLevel("Intro_4_IslandPier");
    }
}
