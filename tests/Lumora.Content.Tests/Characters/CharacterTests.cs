/*
 * Checks that character models, their animation graphs and their materials fit together. Most
 * tests spawn a model, send it actions through Do, which sets each trigger and advances the
 * animator, and then read the current state of each layer through StatesOf. The silhouette test
 * builds the hero's whole template instead and compares the draw queues of his materials.
 */
using static Lumora.Hero.CharacterAction;

namespace Lumora.Content.Tests;

public sealed class CharacterTests : EngineTest
{
    [Fact]
    public void TheHeroHasATriggerForEveryActionAndEveryPartThatItsClipsMove()
    {
        var hero = HeroModels.Hero.Spawn().Require<Animator>();
        // None and FullBackpack are taken out before TriggerOf is called, so neither needs a
        // trigger.
        var triggers = Enum.GetValues<CharacterAction>().Except([None, FullBackpack]).Select(CharacterStates.TriggerOf);

        // Except leaves the triggers that the animator lacks, so a failure lists the missing
        // names.
        Assert.Empty(triggers.Except(hero.Parameters.Select(parameter => parameter.Name)));
        Assert.All(hero.Graph!.Clips.SelectMany(clip => clip.Parts), part => Assert.NotNull(hero.FindPart(part)));
    }

    /// <summary>
    /// His silhouette shows his own colours, its parts in no order of depth, so the backpack on his back has none: it would
    /// show over his face; and his head's comes after his body's, or the scarf round his neck shows over his face.
    /// </summary>
    [Fact]
    public void AllOfTheHeroIsDrawnAfterHisSilhouetteSoThatHisOwnPartsNeverShowIt()
    {
        var hero = Scenes.BuildTemplate(HeroTemplate.Build);
        var renderers = hero.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Materials.Any(slot => slot.Shader == Shader.Toon)).ToList();
        var backpack = hero.Require<PlayerCharacterBackpackController>()._backpack.Transform;
        var head = hero.GetAllInChildren<Transform>().Single(part => part.SceneObject.Name == "Head");
        Material[] silhouettes = [WorldMaterials.Covered, WorldMaterials.CoveredHead];

        Assert.NotEmpty(renderers);
        Assert.Contains(renderers, renderer => renderer.Transform.IsChildOf(backpack));
        Assert.Contains(renderers, renderer => renderer.Transform.IsChildOf(head));
        // Together with the queue check below, this puts the hero's other materials after both
        // silhouettes, not just after the head's.
        Assert.True(WorldMaterials.CoveredHead.Queue > WorldMaterials.Covered.Queue, "The head's silhouette comes first.");
        Assert.All(renderers, renderer =>
        {
            var (own, path) = (renderer.Materials.Intersect(silhouettes).ToArray(), renderer.SceneObject.Path);
            // The backpack is tested before the head, and whatever is under neither counts as
            // body. The comparison is exact: a head renderer that carried Covered as well would
            // give two entries and fail.
            Material[] expected = renderer.Transform.IsChildOf(backpack) ? []
                : renderer.Transform.IsChildOf(head) ? [WorldMaterials.CoveredHead] : [WorldMaterials.Covered];
            Assert.True(expected.SequenceEqual(own), $"{path}: {string.Join(", ", own.Select(slot => slot.Name))}");
            Assert.All(renderer.Materials.Except(silhouettes),
                slot => Assert.True(slot.Queue > WorldMaterials.CoveredHead.Queue, $"{path}: {slot.Name}"));
        });
    }

    [Fact]
    public void EveryCharacterStaysDownWhenItsAttackIsClearedAndStandsWhenToldToWalk() =>
        Assert.All(ModelLibrary.All.OfType<Character>(), character =>
        {
            var animator = character.Spawn().Require<Animator>();

            // Empty clears the attack and TakeDamage follows it, and neither may bring the
            // character out of Death.
            Do(animator, UseSword, Death, Empty, TakeDamage);
            Assert.Contains("Death", StatesOf(animator));

            Do(animator, Walking);
            Assert.DoesNotContain("Death", StatesOf(animator));
        });

    /// <summary>
    /// Seen from above, a bat keeled over on its side, at the height where it had flapped, still looked as if it flew.
    /// </summary>
    [Fact]
    public void AFlierThatFallsLiesOnTheFloorFaceUp()
    {
        var bat = EnemyModels.Bat.Spawn().Require<Animator>();
        Do(bat, Death);
        bat.Update(2f);

        var (head, body) = (bat.FindPart("Head")!, bat.FindPart("Body")!);
        Assert.InRange(head.Position.Y, 0f, 0.2f);
        // The dot product of two unit vectors is the cosine of their angle, so above 0.7 means the
        // body faces within about 45 degrees of straight up.
        Assert.True(Vector3.Dot(body.Forward, Vector3.Up) > 0.7f, $"It faces {body.Forward}.");
    }

    [Fact]
    public void SwingsAndRollsEndInTheStanceTheyBeganIn()
    {
        var hero = HeroModels.Hero.Spawn().Require<Animator>();

        Do(hero, PigMount, UseAxe, Roll, Happy);
        hero.Update(1.5f);
        hero.Update(0.5f);

        // One name per layer in layer order, so a layer added to the graph or moved within it
        // changes this list.
        Assert.Equal(["PigMount", "Load", "Loose", "Free", "Up", "Unhurt"], StatesOf(hero));
    }

    [Theory]
    [InlineData(1, "UseSword Backhand")]
    [InlineData(9, "UseSword Slash")]
    public void AnAttackPlaysItsVariantAndCanBeKeptUpUntilItIsCleared(int index, string state)
    {
        var hero = HeroModels.Hero.Spawn().Require<Animator>();
        hero.SetInt("AttackIndex", index);
        // With this set, the attack has to be in Sustain two seconds on, and only Empty brings it
        // to Free.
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
            // Advances after each trigger, so that the actions are taken one after another and not
            // all left pending for a single update.
            animator.Update(0.2f);
        }
    }

    /// <summary>
    /// Expects a current state on every layer; one without would throw here.
    /// </summary>
    private static string[] StatesOf(Animator animator) =>
        [.. animator.Graph!.Layers.Select((_, layer) => animator.GetState(layer)!.Value.State.Name)];
}
