namespace Lumora.Core;

/// <summary>A designer's marker, which removes itself.</summary>
internal sealed class MetaObjectsSkinSelector : Component
{
    protected override void OnCreate() => Destroy();
}
