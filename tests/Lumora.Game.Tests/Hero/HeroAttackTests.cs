/*
 * Checks whom the hero's attack picks and strikes, and where the numbers of blows appear on
 * screen. The targeting tests place dummies by angle and distance, let part of a swing or several
 * swings pass, and read Hits or the attack's Targets. The number tests create counters or deal
 * damage directly, then compare rectangles for overlap. Rectangles can be compared only within one
 * parent's space, and only after a tick has laid the numbers out.
 */
namespace Lumora.Game.Tests;

public sealed class HeroAttackTests : FightTest
{
    /// <summary>
    /// The base constructor runs first, so the hero is already in the yard when he gets the sword;
    /// a test that needs a bow equips it over this.
    /// </summary>
    public HeroAttackTests() => Save.EnsureItemEquipped("steel_sword_new", ItemRarity.Common);

    [Fact]
    public void A_swing_hits_the_most_urgent_targets_in_its_cone_once_a_period()
    {
        var nearest = Dummy(0f, 1.5f);
        Tick(2);
        var beside = Dummy(50f, 2f);
        // None of these three may be struck: one stands outside the cone at -75 degrees, one is
        // nearest of all but has priority 60, and one can be hurt only by a bow.
        Dummy(-75f, 2f);
        Dummy(-35f, 1.4f)._priority = 60;
        Dummy(25f, 2.3f)._weaponMask = "wooden_bow";

        Pass(0.5f);
        // Sorting by X (0 for the nearest, about 1.5 for the one beside) keeps the order of blows
        // within a swing out of the check.
        Assert.Equal([nearest, beside], Hits.OrderBy(hit => hit.Transform.Position.X));
        Assert.Equal(2, SimpleCounterFactory.Instance.ActiveProducts.Count(counter => counter.Value < 0));
        Pass(0.7f);
        // Two more hits after 1.2 s in all mean exactly one further swing.
        Assert.Equal(4, Hits.Count);
    }

    [Fact]
    public void Numbers_of_blows_that_land_together_stack_apart_and_a_lone_one_starts_at_its_place()
    {
        var lone = SimpleCounter.Create(-145, Place, Color.Red);
        Tick();
        var place = lone.Letters;
        // The lone number must be gone before the next ones come, or it would hold the place that
        // the lowest of them is expected to take.
        Pass(1.5f);

        // Three foes side by side, struck in one instant, and a dodge among them.
        var counters = new[] { -145, -145, 0, -1450 }
            .Select((value, i) => SimpleCounter.Create(value, Place + Vector3.Right * 0.1f * i, Color.Red)).ToList();
        Tick();
        var letters = counters.ConvertAll(counter => counter.Letters);
        for (var i = 0; i < letters.Count; i++)
        {
            for (var j = i + 1; j < letters.Count; j++)
            {
                Assert.False(letters[i].Overlaps(letters[j]),
                    $"{counters[i]._text.Text} at {letters[i]} covers {counters[j]._text.Text} at {letters[j]}.");
            }
        }

        // The lowest of the stack stands where the lone number stood; the others are lifted above
        // it.
        Assert.Equal(place.Center.Y, letters.Min(rect => rect.Center.Y), 1f);
        Assert.True(letters.Max(rect => rect.Max.Y) - place.Y < 5f * place.Height,
            "A stack of four reaches far above its place.");

        // A crowd struck at odd fractions of a unit apart, where a lift to just over a number may still touch it.
        Pass(1.5f);
        // Values run from -1 to -852, so the widths differ, and the height offset grows with the
        // square of i, up to about 3.8.
        var crowd = Enumerable.Range(0, 24)
            .Select(i => SimpleCounter.Create(-1 - i * 37, Place + new Vector3(0.013f * i, 0.0071f * i * i, 0.029f * i), Color.Red))
            .ToList();
        Tick();
        var spread = crowd.ConvertAll(counter => counter.Letters);
        // Each number is compared only with those before it, which covers every pair once.
        Assert.All(spread, (rect, i) => Assert.DoesNotContain(spread[..i], below => below.Overlaps(rect)));
    }

    [Fact]
    public void Numbers_in_a_fight_round_the_hero_keep_off_him_his_bar_and_his_pickups_amounts()
    {
        Dummy(0f, 30f).TakeDamage(Attacker, 20f);
        Attacker.TakeDamage(null, 20f);
        // The numbers of these first two blows get time to go, so that they do not push the
        // measured ones about.
        Pass(1.5f);
        var pickup = CollectResourceCounter.CreateInRow(Hero.ResourceCollector, ResourceType.Money, 12, [], random: false);
        // His own hit and dodge, and blows on foes who stand before him, behind him and at his side, all in one instant.
        var counters = new[]
        {
            SimpleCounter.Create(-23, Place + Vector3.Up, Color.Red, overHero: true),
            SimpleCounter.Create(0, Place + Vector3.Up, Color.Blue, overHero: true),
            SimpleCounter.Create(-135, Place + new Vector3(0.2f, 1f, -0.5f), Color.White),
            SimpleCounter.Create(-135, Place + new Vector3(-0.1f, 1f, 0.8f), Color.White),
            SimpleCounter.Create(-1350, Place + new Vector3(0.9f, 1f, 0f), Color.White),
        };
        // The bar and the pickup's amount live under other parents, so both are converted into the
        // space of the counters.
        var space = counters[0].Transform.Parent!;
        var bar = (UiRect)Attacker._healthController.HealthBar!.Transform;
        // Checked at 0.25, 0.5, 0.75 and 1 s, since numbers that start apart could still meet as
        // they move.
        for (var t = 0f; t < 1f; t += 0.25f)
        {
            Pass(0.25f);
            var (kept, amount) = (bar.GetRectIn(space), pickup.LettersIn(space));
            var letters = counters.Select(counter => counter.Letters).ToList();
            foreach (var (rect, i) in letters.Select((rect, i) => (rect, i)))
            {
                var what = $"{counters[i]._text.Text} at {rect} after {t + 0.25f} s";
                Assert.False(rect.Overlaps(kept), $"{what} covers the hero's bar at {kept}.");
                Assert.False(rect.Overlaps(amount), $"{what} covers his pickup's amount at {amount}.");
                Assert.DoesNotContain(letters[..i], other => other.Overlaps(rect));
            }

            // His own stand beside his bar, the first on its left.
            Assert.True(letters[0].Max.X <= kept.X, $"{letters[0]} left of {kept}");
            Assert.True(letters[1].Max.X <= kept.X || letters[1].X >= kept.Max.X, $"{letters[1]} beside {kept}");
        }
    }

    [Fact]
    public void A_number_over_a_struck_foe_rises_clear_of_his_bar_and_of_a_neighbours()
    {
        // Eight degrees at this distance puts the neighbour only about 0.6 to the side, so a
        // number over one could easily cover the other's bar.
        var (foe, neighbour) = (Dummy(0f, 4f), Dummy(8f, 4.2f));
        neighbour.TakeDamage(Attacker, 20f);
        Pass(1.5f);
        foe.TakeDamage(Attacker, 20f);
        neighbour.TakeDamage(Attacker, 20f);
        // The number of the neighbour's first blow has faded out by now, and the alpha test leaves
        // it out.
        var counters = SimpleCounterFactory.Instance.ActiveProducts.Where(counter => counter._text.Color.A > 0f).ToList();
        Assert.Equal(2, counters.Count);
        var space = counters[0].Transform.Parent!;
        var bars = new[] { foe, neighbour }.Select(health => (UiRect)health._healthController.HealthBar!.Transform).ToList();
        for (var t = 0f; t < 1.2f; t += 0.1f)
        {
            Pass(0.1f);
            foreach (var counter in counters)
            {
                foreach (var bar in bars)
                {
                    Assert.False(counter.Letters.Overlaps(bar.GetRectIn(space)),
                        $"{counter._text.Text} at {counter.Letters} after {t + 0.1f:0.0} s covers a bar at {bar.GetRectIn(space)}.");
                }
            }
        }
    }

    [Fact]
    public void A_straw_man_nearer_than_a_foe_is_struck_only_once_the_foe_has_fallen()
    {
        Enter("StrawYard", "\"is\": \"BattleZone\", \"fixedSpawn\": true", """{ "kind": "target-dummy", "at": [0, 3] }""");
        var straw = Scenes.Find<DummyEnemy>()!._characterHealth;
        straw.Transform.Position = Place + Vector3.Forward * 1.2f;
        // The straw man comes from the level and not from Dummy, so his hits have to be recorded
        // here.
        straw.Attacked += _ => Hits.Add(straw);
        var foe = Dummy(40f, 2f);

        Pass(1.5f);
        Assert.Equal([foe], Hits.Distinct());

        // Switching the foe off stands for his fall; Hits is cleared so that only later blows
        // count.
        foe.SceneObject.SetActive(false);
        Hits.Clear();
        Pass(1.5f);
        Assert.Equal([straw], Hits.Distinct());
    }

    /// <summary>
    /// The ring of his reach was drawn a little inside it, so that a foe whose body stood wholly beyond the line was struck
    /// all the same, and the line did not say where a foe must come. Its dashes now lie on the reach itself.
    /// </summary>
    [Fact]
    public void A_foe_whose_body_crosses_the_drawn_ring_is_struck_and_one_just_beyond_it_is_not()
    {
        var look = Hero._characterAttackTrigger!._ringCue!._look;
        // The width of the ring's picture times ReachLine is the diameter of the drawn line; half
        // of it is the reach.
        var line = look.Size!.Value.X * look.Transform.WorldScale.X * HeroTemplate.ReachLine / 2f;
        // Must match the radius of the collider that Dummy gives its capsule.
        const float body = 0.4f;
        // This body reaches 0.15 inside the line, while the next one ends 0.05 beyond it.
        var crossing = Dummy(0f, line + body - 0.15f);
        Dummy(180f, line + body + 0.05f);
        Pass(1.6f);
        Assert.NotEmpty(Hits);
        Assert.All(Hits, hit => Assert.Same(crossing, hit));
    }

    [Fact]
    public void A_foe_behind_a_standing_hero_is_turned_to_and_struck_within_the_swing()
    {
        var behind = Dummy(180f, 2f);
        Pass(0.6f);
        Assert.Equal([behind], Hits);
        // A dot product above 0.9 means that he faces within about 26 degrees of the foe.
        Assert.True(Vector3.Dot(Hero._attack.Transform.Forward, (behind.Transform.Position - Place).Flat.Normalized) > 0.9f);
    }

    [Fact]
    public void A_target_behind_a_wall_is_left_alone_until_the_wall_is_gone()
    {
        Dummy(0f, 2f);
        // The wall spans z from 0.9 to 1.1, between the hero and the dummy at 2.
        var wall = new SceneObject("Wall")
            .Add(new BoxCollider { Center = Place + new Vector3(0f, 1f, 1f), Size = new(4f, 3f, 0.2f) });
        Pass(1.5f);
        Assert.Empty(Hits);

        wall.Enabled = false;
        Pass(1f);
        Assert.NotEmpty(Hits);
    }

    [Fact]
    public void Who_stands_in_reach_is_judged_again_when_the_weapon_changes()
    {
        Save.EnsureItemEquipped("wooden_bow", ItemRarity.Common);
        Tick(2);
        var boar = Dummy(0f, 5f);
        // Only the hunting bow can hurt the boar, so the wooden bow must leave him out although he
        // is as near as the slime.
        boar._weaponMask = PlayerCharacterAnimalThreat.HuntingBow;
        var slime = Dummy(90f, 5f);
        Tick(2);
        Assert.Equal([slime], Hero._attack.Targets);

        Hero.GetInChildren<CharacterInventory>()!.EquipHuntingInventory(PlayerCharacterAnimalThreat.HuntingBow);
        Tick(2);
        Assert.Equal([boar, slime], Hero._attack.Targets.OrderBy(target => target.Transform.Position.X));

        // Nobody has moved, so the boar can drop out of the targets only because the weapon
        // changed.
        Hero.GetInChildren<CharacterInventory>()!.EquipInventoryItem(EquipmentItemType.Weapon, "wooden_bow");
        Tick(2);
        Assert.Equal([slime], Hero._attack.Targets);
    }
}
