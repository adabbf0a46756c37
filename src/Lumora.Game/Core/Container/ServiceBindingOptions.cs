namespace Zuzori;

/// <summary>Whether a service shares its abstraction with others.</summary>
internal enum ServiceBindingOptions
{
    None = 0,
    Exclusive = 1,
    Default = None,
}
