namespace DadidTools;

/// <summary>The camera that every screen is drawn through.</summary>
internal class UICamera : Singleton<UICamera>
{
    [Serialized] internal Camera? _camera;

    public Camera Camera => _camera ??= SceneObject.GetOrAdd<Camera>();
}

/// <summary>Another spelling of <see cref="UICamera"/>.</summary>
internal sealed class UiCamera : UICamera;
