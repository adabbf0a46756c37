namespace Lumora.Hero;

/// <summary>
/// The first time in a level that poison works on the hero, a tip over him says what the green is: while it lasts the edges of
/// the view, his flashes and the numbers over him all turn green, and a player in an arena's dim took it for the fog changing
/// colour in the middle of a fight, with nothing to say why.
/// </summary>
internal sealed class PoisonTip : Component
{
    internal const string TipKey = "poisoned_tip_key";

    /// <summary>Time enough to read it.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>
    /// After the poison has worn off, for a tip given near its end: a mushroom's lasts three seconds, less than the tip takes
    /// to read.
    /// </summary>
    private const float HoldSeconds = 2f;

    private readonly OneTimeTip _tip = new(ShowSeconds);
    private float _sincePoisoned = float.PositiveInfinity;

    protected override void OnDisable() => _tip.Hide();

    protected override void OnLateFrame()
    {
        var health = Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero ? hero.Health : null;
        var poisoned = health is { Value: > 0f } && health.Suffers(DamageType.Poison);
        _sincePoisoned = poisoned ? 0f : _sincePoisoned + Time.Delta;
        _tip.Update(health is { Value: > 0f } && _sincePoisoned < HoldSeconds, static () => TipKey);
    }
}
