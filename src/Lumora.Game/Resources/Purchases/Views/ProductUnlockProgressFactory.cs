namespace Lumora.Resources;

/// <summary>The pool of the purchase points' pictures.</summary>
internal sealed class ProductUnlockProgressFactory : Factory<ProductUnlockProgressFactory, ProductUnlockProgress>;
