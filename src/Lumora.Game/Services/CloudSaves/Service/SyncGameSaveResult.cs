namespace DadidTools;

/// <summary>How a comparison of the local save with the cloud ended.</summary>
internal enum SyncGameSaveResult
{
    Failed = 0,
    NoData = 1,

    /// <summary>The cloud save cannot be used by this installation, which must not overwrite it either.</summary>
    InvalidData = 2,

    /// <summary>Nothing needs uploading.</summary>
    KeepLocalSave = 3,

    /// <summary>The local save was chosen over the cloud's, and needs uploading.</summary>
    ApplyLocalSave = 4,

    ApplyCloudSave = 5,
}
