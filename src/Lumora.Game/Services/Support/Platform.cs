namespace Zuzori;

/// <summary>The stores that the support service knows.</summary>
internal enum Platform
{
    Undefined = 0,
    Standalone = 1,
    GooglePlay = 2,
    Apple = 3,
    Amazon = 4,
}
