namespace DadidTools;

/// <summary>The parts of a progress view that a piece of work may drive.</summary>
[Flags]
internal enum ProgressViewControl
{
    None = 0,
    Description = 1,
    ProgressBar = 2,
    LoadingIndicator = 4,
}
