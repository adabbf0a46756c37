namespace DadidTools;

/// <summary>Given all saves, oldest first, chooses those to delete. Null chooses none.</summary>
internal delegate IEnumerable<ICloudSaveHeader>? CloudSavePurgeFilter(IReadOnlyList<ICloudSaveHeader> headers);
