namespace Lumora.World;

/// <summary>How a pickup is dropped.</summary>
[Flags]
internal enum ResourceBehaviourType
{
    Default = 0,

    /// <summary>No drop animation: ready at once.</summary>
    Static = 2,

    /// <summary>Stays until somebody takes it.</summary>
    DontDestroy = 4,

    /// <summary>Never becomes ready by itself.</summary>
    DontCollect = 8,

    Golden = 16,

    /// <summary>A collector that has touched it takes it, whatever the distance and the room in its storage.</summary>
    DontWaste = 32,

    AlternativeBehavior = 64,
    DownScaled = 128,

    /// <summary>Like <see cref="DontWaste"/>, but only while the storage has room.</summary>
    DontWasteAvailablePlace = 256,

    /// <summary>Only for show: the amount is in the saved game already.</summary>
    AlreadyCredited = 512,
}
