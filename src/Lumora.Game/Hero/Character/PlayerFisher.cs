namespace Lumora.Hero;

/// <summary>What fishing places know the hero by. It is enabled while he swims.</summary>
internal sealed class PlayerFisher : BaseFishingTarget;
