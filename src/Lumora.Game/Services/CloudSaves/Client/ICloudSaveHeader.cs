namespace DadidTools;

/// <summary>Describes one complete cloud save.</summary>
internal interface ICloudSaveHeader
{
    string Id { get; }

    /// <summary>By the server's clock, in UTC and whole seconds.</summary>
    DateTime CreateTime { get; }

    int BlocksCount { get; }
    string? Compression { get; }
}

/// <summary>A header with what the game wrote about the save.</summary>
internal interface ICloudSaveHeader<out T> : ICloudSaveHeader
{
    T? Metadata { get; }
}
