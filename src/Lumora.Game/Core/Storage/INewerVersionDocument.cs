namespace Zuzori;

/// <summary>
/// A document that can tell when a newer version of the program wrote it. Its file is kept aside before this version
/// first writes over it, since what the newer version knew is lost in the writing.
/// </summary>
internal interface INewerVersionDocument
{
    bool IsFromNewerVersion { get; }
}
