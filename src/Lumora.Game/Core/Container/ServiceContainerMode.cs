namespace Zuzori;

/// <summary>How the container resolves services.</summary>
internal enum ServiceContainerMode
{
    RuntimeMultiThread = 0,
}
