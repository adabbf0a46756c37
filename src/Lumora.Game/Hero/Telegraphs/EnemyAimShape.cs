namespace Lumora.Hero;

/// <summary>Shows where a strike will land. The strike comes when the shape has filled.</summary>
internal abstract class EnemyAimShape : Component
{
    public static IEnumerable<Wait> Telegraph(float time, Action<bool> show, Action<float> fill)
    {
        show(true);
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / time;
            fill(MathF.Min(t, 1f));
            yield return Wait.Frame;
        }

        show(false);
    }

    // Made once, since a foe shows one at every strike.
    private Action<bool>? _show;
    private Action<float>? _fill;

    /// <summary>Steps for the attacker's own routine, so that they end with it.</summary>
    public IEnumerable<Wait> BeginAttack(float time) => Telegraph(time, _show ??= Enable, _fill ??= Fill);

    public abstract void Enable(bool value);

    protected abstract void Fill(float t);
}
