namespace Lumora.Hero;

/// <summary>The pool of one-shot effects.</summary>
internal sealed class CustomVfxFactory : TypedFactory<CustomVfxFactory, CustomVfx, CustomVfxType>;
