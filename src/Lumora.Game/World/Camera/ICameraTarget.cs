namespace Lumora.World;

/// <summary>Something that the gameplay camera can follow.</summary>
internal interface ICameraTarget
{
    /// <summary>How far away the camera should stay.</summary>
    float Distance { get; }

    Vector3 Position { get; }
}
