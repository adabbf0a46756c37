namespace Zuzori;

/// <summary>A plan for obtaining one service, made once and walked at every resolution.</summary>
internal interface ICallSite
{
    CallSiteKind Kind { get; }

    object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope);
}
