namespace Lumora.UI;

/// <summary>The pool of countdown icons, which appear as its children.</summary>
internal sealed class TimerIconFactory : TypedFactory<TimerIconFactory, TimerIcon, TimerIconType>;
