namespace DadidTools;

/// <summary>A data asset that exists once, loaded from the resources under its type's name.</summary>
internal abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    private static T? _instance;

    static AssetSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>For assets that the content always registers; null without one.</summary>
    public static T Instance => NullableInstance!;

    public static T? NullableInstance => _instance = _instance.OrNull() ?? Assets.Load<T>(typeof(T).Name);
}
