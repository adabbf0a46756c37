namespace Lumora.Playtest;

internal sealed partial class StoryScenario
{
    private static IEnumerable<AIEnemy> Enemies =>
        AIEnemyFactory.NullableInstance?.ActiveProducts.Where(enemy => enemy.IsAlive) ?? [];

    private void FightOnDeck()
    {
        var deck = Scenes.Find<IntroScript>()!;
        // A battle played as a story scene: the hero fights it in the story's outfit, whatever he owns by then.
        ExpectStoryOutfit("on the warship");
        var tentacle = deck._bigTentacle;
        for (var deadline = Time.Now + 240f; Scenes.Find<IntroCorpsesPoint>() is not { IsFloating: true };)
        {
            Expect(Time.Now < deadline, "the deck to be cleared in four minutes");
            if (Stage.NearestInReach(Enemies) is { } enemy)
                Stage.Fight(enemy, seconds: 60f);
            // Between two of the crew, and while the giant tentacle rises, there is nobody to fight: he steps into its reach
            // and waits there, for it strikes only once it is armed.
            else if (!Enemies.Any() && !GameplayCamera.Instance.IsTouring && !tentacle.Targets.Any())
            {
                Stage.TryWalkTo(deck._tentacleCrushPoint.Position, within: 1f,
                    until: () => tentacle.Targets.Any() || Enemies.Any(), seconds: 10f);
                Stage.Tick();
            }
            else
                Stage.Tick();
        }

        Stage.Wait(1.5f);
        Shot("adrift");
        Stage.WaitForLevel("Kraken");
    }

    private void FightKraken()
    {
        Shot("kraken");
        var boss = Scenes.Find<KrakenBoss>()!;
        Stage.WalkTo(boss.Transform.Position, within: 1f, until: () => GameplayCamera.Instance.Target is CameraTarget);
        for (var deadline = Time.Now + 420f; boss.Alive;)
        {
            Expect(Time.Now < deadline, "the kraken to be beaten in seven minutes");
            if (Stage.NearestInReach(Enemies) is { } enemy)
                Stage.Fight(enemy, seconds: 60f);
            else if (Lying() is { } tentacle)
                Strike(tentacle._health);
            else if (boss._krakenHead._animator.GetState()?.State.Name == "Dazed")
                Strike(boss._health);
            else
                Dodge();
        }

        Shot("free");
        Stage.WaitFor(UIScreenLayout.FindScreen<StartVavuvaScreen>, "the princess's story", 20f);
    }

    private static KrakenTentacle? Lying() =>
        KrakenTentacleFactory.NullableInstance?.ActiveProducts.FirstOrDefault(tentacle => tentacle._health.SceneObject.IsActive);

    // Out of every slam's way, at the arena's southern edge.
    private void Dodge()
    {
        Stage.WalkTo(new Vector3(0f, 0f, -1.5f), within: 1f, until: () => Lying() is not null, seconds: 3f);
        Stage.Tick();
    }

    private void Strike(CharacterHealth target)
    {
        Stage.WalkTo(target, within: 1.2f, until: () => !target.Alive || Stage.Hero._attack.TargetsToAttack.Contains(target),
            seconds: 6f);
        Stage.Wait(0.3f);
    }
}
