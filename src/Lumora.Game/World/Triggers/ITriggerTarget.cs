namespace Lumora.World;

/// <summary>Something a proximity trigger can track.</summary>
internal interface ITriggerTarget
{
    /// <summary>Told when the target is no longer available, so that triggers let go of it.</summary>
    TriggerWatchers Disabled { get; }
}
