namespace DadidTools;

/// <summary>Which content a list of keys stands for.</summary>
internal enum KeyMergeMode
{
    Union,
    First,

    /// <summary>Only what every key names.</summary>
    Intersection,
}
