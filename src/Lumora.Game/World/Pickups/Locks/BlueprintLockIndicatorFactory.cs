namespace Lumora.World;

/// <summary>The pool of blueprint lock indicators.</summary>
internal sealed class BlueprintLockIndicatorFactory : Factory<BlueprintLockIndicatorFactory, BlueprintLockIndicator>;
