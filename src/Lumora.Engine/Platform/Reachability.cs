namespace Lumora.Engine;

/// <summary>How the machine is connected to a network.</summary>
public enum Reachability
{
    None,
    Mobile,
    LocalNetwork,
}
