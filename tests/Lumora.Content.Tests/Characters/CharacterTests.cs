using static Lumora.Hero.CharacterAction;

namespace Lumora.Content.Tests;

public sealed class CharacterTests : EngineTest
{
    [Fact]
    public void TheHeroHasATriggerForEveryActionAndEveryPartThatItsClipsMove()
    {
        var hero = HeroModels.Hero.Spawn().Require<Animator>();
        var triggers = Enum.GetValues<CharacterAction>().Except([None, FullBackpack]).Select(CharacterStates.TriggerOf);

        Assert.Empty(triggers.Except(hero.Parameters.Select(parameter => parameter.Name)));
        Assert.All(hero.Graph!.Clips.SelectMany(clip => clip.Parts), part => Assert.NotNull(hero.FindPart(part)));
    }

    /// <summary>
    /// His silhouette shows his own colours, its parts in no order of depth, so the backpack on his back has none: it would
    /// show over his face.
    /// </summary>
    [Fact]
    public void AllOfTheHeroIsDrawnAfterHisSilhouetteSoThatHisOwnPartsNeverShowIt()
    {
        var hero = Scenes.BuildTemplate(HeroTemplate.Build);
        var renderers = hero.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Materials.Any(slot => slot.Shader == Shader.Toon)).ToList();
        var backpack = hero.Require<PlayerCharacterBackpackController>()._backpack.Transform;

        Assert.NotEmpty(renderers);
        Assert.Contains(renderers, renderer => renderer.Transform.IsChildOf(backpack));
        Assert.All(renderers, renderer =>
        {
            Assert.Equal(!renderer.Transform.IsChildOf(backpack), renderer.Materials.Contains(WorldMaterials.Covered));
            Assert.All(renderer.Materials.Where(slot => slot != WorldMaterials.Covered),
                slot => Assert.True(slot.Queue > WorldMaterials.Covered.Queue, $"{renderer.SceneObject.Path}: {slot.Name}"));
        });
    }

    [Fact]
    public void EveryCharacterStaysDownWhenItsAttackIsClearedAndStandsWhenToldToWalk() =>
        Assert.All(ModelLibrary.All.OfType<Character>(), character =>
        {
            var animator = character.Spawn().Require<Animator>();

            Do(animator, UseSword, Death, Empty, TakeDamage);
            Assert.Contains("Death", StatesOf(animator));

            Do(animator, Walking);
            Assert.DoesNotContain("Death", StatesOf(animator));
        });

    [Fact]
    public void SwingsAndRollsEndInTheStanceTheyBeganIn()
    {
        var hero = HeroModels.Hero.Spawn().Require<Animator>();

        Do(hero, PigMount, UseAxe, Roll, Happy);
        hero.Update(1.5f);
        hero.Update(0.5f);

        Assert.Equal(["PigMount", "Load", "Loose", "Free", "Up", "Unhurt"], StatesOf(hero));
    }

    [Theory]
    [InlineData(1, "UseSword Backhand")]
    [InlineData(9, "UseSword Slash")]
    public void AnAttackPlaysItsVariantAndCanBeKeptUpUntilItIsCleared(int index, string state)
    {
        var hero = HeroModels.Hero.Spawn().Require<Animator>();
        hero.SetInt("AttackIndex", index);
        hero.SetBool("WaitAtEndOfAttack", true);

        Do(hero, UseSword);
        Assert.Contains(state, StatesOf(hero));
        TickSeconds(2f);
        Assert.Contains("Sustain", StatesOf(hero));
        Do(hero, Empty);
        Assert.Contains("Free", StatesOf(hero));
    }

    private static void Do(Animator animator, params CharacterAction[] actions)
    {
        foreach (var action in actions)
        {
            animator.SetTrigger(CharacterStates.TriggerOf(action));
            animator.Update(0.2f);
        }
    }

    private static string[] StatesOf(Animator animator) =>
        [.. animator.Graph!.Layers.Select((_, layer) => animator.GetState(layer)!.Value.State.Name)];
}
