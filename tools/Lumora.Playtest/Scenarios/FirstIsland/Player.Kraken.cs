namespace Lumora.Playtest;

// The warship's deck and the kraken's rock, on the way to the princess.
internal sealed partial class Player
{
    private static IEnumerable<AIEnemy> Crew => AIEnemyFactory.NullableInstance?.ActiveProducts.Where(enemy => enemy.IsAlive) ?? [];

    private static bool IsFacingKraken => GameplayCamera.Instance.Target is CameraTarget;

    /// <summary>Whether this is one of the set pieces at sea, in which case he has made his move.</summary>
    private bool TryFightAtSea()
    {
        if (Scenes.Find<IntroScript>() is { } deck)
            FightOnDeck(deck);
        else if (Scenes.Find<KrakenBoss>() is { } kraken)
            FightKraken(kraken);
        else
            return false;
        return true;
    }

    /// <summary>The crew, a tentacle through the hatch and the crew again; then the giant tentacle, which he walks up to.</summary>
    private void FightOnDeck(IntroScript deck)
    {
        if (Nearest(Crew) is { } enemy)
        {
            Fight(enemy);
        }
        else if (!deck._bigTentacle.Targets.Any())
        {
            Diary.Note("cross the deck");
            stage.TryWalkTo(deck._tentacleCrushPoint.Position, within: 1f,
                until: () => MustThinkAgain || deck._bigTentacle.Targets.Any() || Crew.Any(), seconds: 3f);
        }
        else
        {
            Linger(1f);
        }
    }

    /// <summary>Its crew first; a tentacle that has slammed down beside him, and the head while it is dazed; else out of the way.</summary>
    private void FightKraken(KrakenBoss kraken)
    {
        if (!kraken.Alive)
        {
            Linger(1f);
        }
        else if (!IsFacingKraken)
        {
            Diary.Note("face the kraken");
            stage.TryWalkTo(kraken.Transform.Position, within: 1f, until: () => MustThinkAgain || IsFacingKraken, seconds: 3f);
        }
        else if (Nearest(Crew) is { } enemy)
        {
            Fight(enemy);
        }
        else if (KrakenTentacleFactory.NullableInstance?.ActiveProducts.FirstOrDefault(arm => arm._health.SceneObject.IsActive)
                 is { } tentacle)
        {
            Strike(tentacle._health);
        }
        else if (kraken._krakenHead._animator.GetState()?.State.Name == "Dazed")
        {
            Strike(kraken._health);
        }
        else
        {
            Diary.Note("dodge");
            stage.TryWalkTo(new Vector3(0f, 0f, -1.5f), within: 1f, until: () => MustThinkAgain, seconds: 1f);
            Linger(0.2f);
        }
    }

    private void Strike(CharacterHealth target)
    {
        Diary.Note("strike the kraken");
        stage.TryWalkTo(target.Transform.Position, within: 1.2f,
            until: () => MustThinkAgain || !target.Alive || Hero._attack.TargetsToAttack.Contains(target), seconds: 6f);
        Linger(0.3f);
    }
}
