namespace Lumora.World;

/// <summary>What a factory does with a returned product.</summary>
internal enum FactoryPoolType
{
    /// <summary>Keeps it for the next request.</summary>
    Default,

    /// <summary>Keeps it, and lists it as one that could be unloaded.</summary>
    Unloadable,

    /// <summary>Destroys it.</summary>
    Disabled,
}
