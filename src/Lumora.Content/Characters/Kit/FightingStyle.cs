namespace Lumora.Content;

/// <summary>What a biped does for <see cref="CharacterAction.UseSword"/>, the one attack that enemies ask for.</summary>
internal enum FightingStyle { Slash, Smash, Thrust, Shoot, Throw, Cast }
