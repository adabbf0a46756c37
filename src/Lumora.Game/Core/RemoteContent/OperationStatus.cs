namespace DadidTools;

/// <summary>How an operation's latest run stands.</summary>
internal enum OperationStatus
{
    None = 0,
    Running = 1,
    Succeeded = 2,
    Failed = 3,
}
