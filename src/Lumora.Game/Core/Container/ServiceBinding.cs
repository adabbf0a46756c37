namespace Zuzori;

/// <summary>An abstraction under which a service is found.</summary>
internal readonly record struct ServiceBinding(Type Type, ServiceBindingOptions Options);
