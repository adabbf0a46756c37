namespace Lumora.Home;

/// <summary>The pool of the animal stations' buttons.</summary>
internal sealed class AnimalControlButtonFactory : Factory<AnimalControlButtonFactory, AnimalControlButton>;
