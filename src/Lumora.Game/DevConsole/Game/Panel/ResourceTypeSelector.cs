namespace Lumora.Cheats;

/// <summary>Lists the resources on a cheat panel.</summary>
internal sealed class ResourceTypeSelector : UIEnumSelector<ResourceType>;
