namespace Lumora.Missions;

/// <summary>The pool of the arrow in the world.</summary>
internal sealed class HintArrowFactory : Factory<HintArrowFactory, HintArrow>;
