namespace DadidTools;

/// <summary>A cloud save's blocks do not match its header.</summary>
internal sealed class DataConsistencyException(string message) : Exception(message);
