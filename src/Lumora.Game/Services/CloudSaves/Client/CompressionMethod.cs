namespace DadidTools;

/// <summary>How a save is packed for the cloud.</summary>
internal enum CompressionMethod
{
    Uncompressed = 0,
    GzipBase64 = 1,
}
