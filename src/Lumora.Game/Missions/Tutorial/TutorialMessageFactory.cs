namespace Lumora.Missions;

/// <summary>The pool of the overlay's messages.</summary>
internal sealed class TutorialMessageFactory : Factory<TutorialMessageFactory, TutorialMessage>;
