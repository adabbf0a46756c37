namespace Zuzori;

/// <summary>Where under the host a service's object goes.</summary>
[Flags]
internal enum SceneObjectOptions
{
    None = 0,
    AlwaysAlive = 1,
}
