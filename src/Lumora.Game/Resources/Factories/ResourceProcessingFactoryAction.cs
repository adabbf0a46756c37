namespace Lumora.Resources;

/// <summary>A step of a factory's work. Its name is also the animator trigger that plays it.</summary>
internal enum ResourceProcessingFactoryAction
{
    InputResource = 0,
    StartWork = 1,
    Process = 2,
    StopWork = 3,
}
