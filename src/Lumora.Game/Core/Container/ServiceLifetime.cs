namespace Zuzori;

/// <summary>How long the container keeps an instance that it made.</summary>
internal enum ServiceLifetime
{
    Singleton = 0,
    Scoped = 1,
    Transient = 2,
}
