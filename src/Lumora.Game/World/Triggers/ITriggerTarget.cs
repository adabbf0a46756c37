namespace Lumora.World;

/// <summary>Something a proximity trigger can track.</summary>
internal interface ITriggerTarget
{
    /// <summary>The target is no longer available, so triggers let go of it.</summary>
    event Action<ITriggerTarget>? Disabled;
}
