namespace Zuzori;

/// <summary>The owner of scopes. The root scope is the only one there is.</summary>
internal interface IServiceScopeFactory;
