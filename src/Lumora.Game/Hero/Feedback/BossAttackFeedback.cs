/*
 * Gives a heavy attack its two beats: BeginAttack plays a random wind-up sound, and Attack a
 * random strike sound, then the effect and the camera shake. Each piece is optional, so an empty
 * list, a missing attack point, ShakeType.None or an absent camera drops just that piece and the
 * rest still runs.
 */
namespace Lumora.Hero;

/// <summary>The sounds, effect and shake of a heavy blow.</summary>
internal class BossAttackFeedback : CharacterAttackFeedback
{
    private const float ShakePower = 3f;

    [Serialized] internal List<AudioClip> _beginAttackSfxs = [];
    [Serialized] internal List<AudioClip> _attackSfxs = [];
    [Serialized] internal Transform? _attackPoint;
    [Serialized] internal CustomVfxType _vfx = CustomVfxType.None;
    [Serialized] internal ShakeType _shake = ShakeType.None;

    public override void BeginAttack() => PlayOneOf(_beginAttackSfxs);

    public override void Attack()
    {
        PlayOneOf(_attackSfxs);
        if (_attackPoint.Exists())
            CustomVfx.TryCreate(_vfx, _attackPoint.Position);
        if (_shake != ShakeType.None)
            GameplayCamera.NullableInstance?.DoShake(_shake, ShakePower);
    }

    private static void PlayOneOf(List<AudioClip> clips)
    {
        if (clips.Count > 0)
            UiFeedback.PlayOverMusic(clips.GetRandom());
    }
}
