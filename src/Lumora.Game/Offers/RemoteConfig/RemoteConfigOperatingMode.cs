namespace DadidTools;

/// <summary>What remote configuration may do to an object.</summary>
[Flags]
internal enum RemoteConfigOperatingMode
{
    None = 0,
    Apply = 1,
}
