namespace DadidTools;

/// <summary>Marks a group of the settings asset for the designers' tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class GameSettingsSectionAttribute : Attribute;
