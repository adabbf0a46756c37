/*
 * Lays a locked picture over the plain one and takes it away at once with UpdateState or by a fade
 * with Show.
 */
namespace Lumora.Home;

/// <summary>The picture of a blueprint in the tower, under a lock until it is researched.</summary>
internal sealed class ResearchLabBlueprintView : Component
{
    [Serialized] internal required Image _blueprintIcon;
    [Serialized] internal required Image _blueprintLockedIcon;

    public void Initialize(string blueprintId)
    {
        // Both images get the same sprite; without an icon they keep the template's.
        if (GameSettings.Instance.ProductsSettings.GetBlueprintIcon(blueprintId) is { } icon)
            (_blueprintIcon.Sprite, _blueprintLockedIcon.Sprite) = (icon, icon);
    }

    public void UpdateState(bool locked) => _blueprintLockedIcon.SceneObject.SetActive(locked);

    /// <summary>
    /// Turned off after the fade, so no invisible image stays active.
    /// </summary>
    public Tween Show() => Tween.Sequence()
        .Append(_blueprintLockedIcon.TweenAlpha(0f, 0.2f))
        .AppendCallback(() => _blueprintLockedIcon.SceneObject.SetActive(false))
        .WithId(this).Unscaled();

    public void KillTweens() => Tween.KillAll(this);
}
