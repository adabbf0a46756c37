namespace DadidTools;

/// <summary>An operation that runs as a routine.</summary>
internal interface IStepOperation : IOperation
{
    IEnumerable<Wait> Execute();
}
