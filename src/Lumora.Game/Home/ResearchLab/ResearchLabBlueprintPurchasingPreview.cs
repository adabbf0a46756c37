/*
 * Fills the reveal with an icon and a text, then leaves the animation to TowerAnimations.Reveal,
 * giving it callbacks that turn the object on and off. Configure goes before Show.
 */
namespace Lumora.Home;

/// <summary>The whole-screen reveal of a blueprint just researched, over turning rays.</summary>
internal sealed class ResearchLabBlueprintPurchasingPreview : Component
{
    public const float TransitionTime = 0.15f;

    [Serialized] internal required Image _shade;
    [Serialized] internal required RaysImage _rays;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required Image _icon;
    [Serialized] internal required LocalizedTextModule _description;
    [Serialized] internal ParticleEmitter? _vfx;

    public void Configure(Sprite? icon, string? descriptionKey)
    {
        _icon.Sprite = icon;
        // An absent key leaves the former text in place, whereas a null icon is assigned as it is.
        if (!string.IsNullOrEmpty(descriptionKey))
            _description.SetKey(descriptionKey);
    }

    public Tween Show() => TowerAnimations.Reveal(this, _shade, _rays, _canvasGroup, () =>
    {
        SceneObject.SetActive(true);
        _vfx?.SceneObject.SetActive(true);
        _vfx?.Play();
    }, () => SceneObject.SetActive(false));

    /// <summary>
    /// Stops tweens tagged with this component once it is disabled.
    /// </summary>
    protected override void OnDisable() => Tween.KillAll(this);
}
