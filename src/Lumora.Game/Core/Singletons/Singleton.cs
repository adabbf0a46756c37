namespace DadidTools;

/// <summary>A scene manager that exists once. It is found in the loaded scenes, never created.</summary>
internal abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly FoundInstance<T> Found = new();

    /// <summary>For code that only runs while the manager's scene is loaded; null at other times.</summary>
    public static T Instance => NullableInstance!;

    public static T? NullableInstance => Found.Get();
}
