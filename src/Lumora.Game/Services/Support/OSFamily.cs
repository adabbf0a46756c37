namespace Zuzori;

/// <summary>The systems that the support service knows.</summary>
internal enum OSFamily
{
    Undefined = 0,
    Windows = 1,
    Linux = 2,
    Mac = 3,
    Android = 4,
    Ios = 5,
}
