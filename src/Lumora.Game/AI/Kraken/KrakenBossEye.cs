/*
 * Swaps an eye between its whole and broken objects, playing the burst only on the change to
 * broken, since the head calls SetActive for its eyes at each hit.
 */
namespace Lumora.AI;

/// <summary>One of the head's eyes, whole or broken.</summary>
internal sealed class KrakenBossEye : Component
{
    [Serialized] internal required SceneObject _full;
    [Serialized] internal required SceneObject _broken;

    public void SetActive(bool value)
    {
        if (!value && !_broken.IsActiveSelf)
        {
            CustomVfx.Create(CustomVfxType.FxKrakenEye, Transform.Position);
            FeedbacksLibrary.Instance.OctopusTentacleHit?.Play();
        }

        _full.SetActive(value);
        _broken.SetActive(!value);
    }
}
