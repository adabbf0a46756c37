/*
 * Plays one icon's rise and fade on a pooled object: Create takes it from the factory, Play runs
 * the sequence, and its completion calls Destroy.
 */
namespace Lumora.Resources;

/// <summary>A resource's icon that rises and fades.</summary>
internal sealed class ResourceIconPopup : FactoryProduct
{
    [Serialized] internal required Image _image;
    [Serialized] internal float _distance = 200f;
    [Serialized] internal float _moveTime = 1.5f;
    [Serialized] internal float _fadeTime = 0.25f;

    public static ResourceIconPopup Create(ResourceType type, Vector3 position)
    {
        var popup = ResourceIconPopupFactory.Instance.Create();
        popup.Play(type, position);
        return popup;
    }

    protected override void OnDisable() => Tween.KillAll(this);

    private void Play(ResourceType type, Vector3 position)
    {
        (_image.Sprite, _image.Alpha) = (GameSettings.Instance.GetResourceIcon(type), 0f);
        Transform.Position = position;
        // The fade-in runs beside the rise and the fade-out follows it, so the defaults last 1.5 +
        // 0.25 = 1.75 seconds.
        Tween.Sequence()
            .Append(Transform.TweenLocalY(Transform.LocalPosition.Y + _distance, _moveTime))
            .Join(_image.TweenAlpha(1f, _fadeTime))
            .Append(_image.TweenAlpha(0f, _fadeTime))
            .WithId(this).OnComplete(Destroy);
    }
}
