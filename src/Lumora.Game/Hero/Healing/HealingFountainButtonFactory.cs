namespace Lumora.Hero;

/// <summary>The pool of the springs' buttons, on the HUD's canvas.</summary>
internal sealed class HealingFountainButtonFactory : Factory<HealingFountainButtonFactory, HealingFountainButton>;
