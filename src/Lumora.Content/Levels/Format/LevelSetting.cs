namespace Lumora.Content;

/// <summary>What surrounds a level, and how it is lit.</summary>
internal enum LevelSetting
{
    Sea,
    Underground,
    Indoors,
}
