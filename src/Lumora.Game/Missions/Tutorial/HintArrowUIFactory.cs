namespace Lumora.Missions;

/// <summary>The pool of arrows on the screen.</summary>
internal sealed class HintArrowUIFactory : Factory<HintArrowUIFactory, HintArrowUI>;
