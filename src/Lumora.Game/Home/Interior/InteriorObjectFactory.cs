namespace Lumora.Home;

/// <summary>The pool of furniture, whose templates load by product id. Pieces that stand on nothing are its children.</summary>
internal sealed class InteriorObjectFactory : RemoteAssetFactory<InteriorObjectFactory, InteriorObject, string>;
