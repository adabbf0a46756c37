namespace Lumora.AI;

/// <summary>The pool of skip buttons, on the HUD's canvas.</summary>
internal sealed class SkipButtonFactory : Factory<SkipButtonFactory, SkipButton>;
