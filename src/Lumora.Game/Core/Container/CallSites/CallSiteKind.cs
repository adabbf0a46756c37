namespace Zuzori;

/// <summary>The ways of obtaining a service.</summary>
internal enum CallSiteKind
{
    Transient = 0,
    Scope = 1,
    Singleton = 2,
    Activator = 3,
    Constructor = 4,
    Constant = 5,
    Factory = 6,
}
