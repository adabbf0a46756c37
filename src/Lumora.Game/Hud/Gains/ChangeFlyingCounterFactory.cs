namespace Lumora.Hud;

/// <summary>The pool of the numbers that float up from a changed value.</summary>
internal sealed class ChangeFlyingCounterFactory : Factory<ChangeFlyingCounterFactory, ChangeFlyingCounter>;
