namespace Lumora.Production;

/// <summary>The reach of the swimming hero.</summary>
internal sealed class PlayerFishingTrigger : BaseFishingTrigger;
