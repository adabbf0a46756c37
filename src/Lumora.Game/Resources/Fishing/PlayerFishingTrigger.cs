namespace Lumora.Resources;

/// <summary>The reach of the swimming hero.</summary>
internal sealed class PlayerFishingTrigger : BaseFishingTrigger;
