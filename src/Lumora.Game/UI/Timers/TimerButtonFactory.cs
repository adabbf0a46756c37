namespace Lumora.UI;

/// <summary>The pool of countdown buttons, which appear as its children.</summary>
internal sealed class TimerButtonFactory : TypedFactory<TimerButtonFactory, TimerButton, TimerIconType>;
