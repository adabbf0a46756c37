namespace DadidTools;

/// <summary>How a remote value meets the local one.</summary>
internal enum MergeStrategy
{
    Join = 1,
    Replace = 2,
    Append = 3,
}
