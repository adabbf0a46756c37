namespace Lumora.Content;

/// <summary>What a level is, written as in <c>"BattleZone, Arena"</c>.</summary>
[Flags]
internal enum LevelTraits
{
    Plain = 0,
    Island = 1,
    BattleZone = 2,
    BossZone = 4,
    Arena = 8,
    Home = 16,
    Intro = 32,
}
