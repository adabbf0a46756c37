namespace Lumora.Hero;

/// <summary>
/// The first time in a level that the hero is left low on health with no foe after him, a tip over him says where it comes
/// back, for it does not by itself: a player who had not been told walked about nearly dead for a quarter of an hour after
/// the island's first slimes, a few steps from the fountain that would have filled him up.
/// </summary>
internal sealed class LowHealthTip : Component
{
    internal const string FountainKey = "low_health_fountain_tip_key";
    internal const string PotionKey = "low_health_potion_tip_key";
    internal const string TravelKey = "low_health_travel_tip_key";

    /// <summary>Of calm after the last foe left him: the tip answers the fight's end, not a blow on the way.</summary>
    public const float CalmSeconds = 2f;

    /// <summary>Time enough to read it.</summary>
    public const float ShowSeconds = 6f;

    private readonly OneTimeTip _tip = new(ShowSeconds);
    private float _calm;

    protected override void OnDisable() => _tip.Hide();

    // A fight that comes back, or a heal, says more than the tip.
    protected override void OnLateFrame()
    {
        var health = Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero ? hero.Health : null;
        var isLow = health is { Value: > 0f } && health.NormalizedValue < HurtVignette.LowShare;
        var isCalm = isLow && !AutomaticScreens.IsFightAtHand && !AutomaticScreens.IsLessonShown;
        _calm = isCalm ? _calm + Time.Delta : 0f;
        _tip.Update(_calm >= CalmSeconds, WhereHealthComesBack);
    }

    /// <summary>
    /// What is at hand: a fountain of the level that still heals, free, before a potion from the bag, where its button shows:
    /// away from the fights' levels it does not, and a tip to tap it sent the player looking for a button that was not there.
    /// </summary>
    private static string WhereHealthComesBack()
    {
        if (Scenes.FindAll<HealingFountain>().Exists(fountain => !fountain.IsSpent))
            return FountainKey;

        return Scenes.Find<HealButton>() is { IsShown: true, Count: > 0 } ? PotionKey : TravelKey;
    }
}
