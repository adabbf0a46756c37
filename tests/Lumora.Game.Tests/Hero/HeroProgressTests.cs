/*
 * Checks how the hero's health, bag, fishing income, tools and greetings react to tuned values,
 * passing time and his object being switched off and on. The constructor enters the yard, so each
 * test begins with the hero already standing in a level. A test then changes shared state such as
 * GameplayData, Save or Clock, lets frames run with Tick or TickSeconds, and reads what the hero
 * or the factories made of it.
 */
namespace Lumora.Game.Tests;

public sealed class HeroProgressTests : HeroTest
{
    public HeroProgressTests() => EnterYard();

    [Fact]
    public void A_new_maximum_keeps_his_wounds_but_enabling_heals_them()
    {
        Hero.Health.Value = 10f;
        GameplayData.Instance.Health.Value = 500f;
        Assert.Equal((10f, 500f), (Hero.Health.Value, Hero.Health.InitialValue));

        // Restores 2 points a second, so one second takes 10 to 12; the tolerance leaves room for
        // uneven frames.
        GameplayData.Instance.HealthRestore.Value = 2f;
        TickSeconds(1f);
        Assert.Equal(12f, Hero.Health.Value, 0.1f);

        // The bag value changes while he is disabled, which shows that the limit in the save is
        // refreshed by enabling him. The same step lifts his health from about 12 to the full 500.
        Hero.SceneObject.SetActive(false);
        GameplayData.Instance.PlayerBag.Value = 777f;
        Assert.NotEqual(777, Save.GetResourcesLimit(Bag));
        Hero.SceneObject.SetActive(true);
        Assert.Equal((500f, 777), (Hero.Health.Value, Save.GetResourcesLimit(Bag)));
    }

    [Theory]
    [InlineData(2.5, 6, 1800f)]
    [InlineData(0.5, 0, 0f)]
    public void Whole_hours_of_absence_pay_fish_and_so_does_each_hour_of_play(double hours, int fish, float secondsKept)
    {
        var clock = Save.GetResourceMineContainer(Bag);
        // The rate is truncated to 3 fish an hour: 2.5 hours pay 2 * 3 = 6, not 7, and leave 1800
        // seconds on the timer. Half an hour pays nothing.
        GameplayData.Instance.Fisher.Value = 3.9f;
        Hero.SceneObject.SetActive(false);
        Clock.UtcNow += TimeSpan.FromHours(hours);
        Hero.SceneObject.SetActive(true);
        Tick(3);
        Assert.Equal(fish, Save.GetResource(Bag, ResourceType.Fish));
        Assert.Equal(secondsKept, clock.Timer, 10f);

        // One more hour passes with the hero active and pays 3 once; the half hour left from the
        // first case is too short for a second payment.
        Clock.UtcNow += TimeSpan.FromHours(1);
        Tick(5);
        Assert.Equal(fish + 3, Save.GetResource(Bag, ResourceType.Fish));
    }

    [Fact]
    public void An_unlocked_tool_drops_at_his_feet_except_the_axe()
    {
        // Empties the factory first, so the list compared below holds just what the two unlocks
        // drop.
        ToolResourceFactory.Instance.ReturnAllProducts();
        Save.UnlockUpgrade(UpgradeType.Axe);
        Save.UnlockUpgrade(UpgradeType.Pickaxe);

        Assert.Equal([UpgradeType.Pickaxe], ToolResourceFactory.Instance.ActiveProducts.Select(pickup => pickup.Type));
    }

    [Fact]
    public void The_last_selectable_tool_of_an_action_is_the_one_in_hand()
    {
        var controller = Hero._toolController;
        var (axe, pickaxe, last) = (controller._tools[0], controller._tools[1], controller._tools[2]);
        // Makes all three tools answer to UseAxe. They all become visible, but the last is barred
        // from selection, so the pickaxe before it counts as the one in hand.
        pickaxe._additionalActions = last._additionalActions = [CharacterAction.UseAxe];
        last._dontSelect = true;

        controller.SelectTool(CharacterAction.UseAxe);
        Assert.Equal([axe, pickaxe, last], controller._tools.Where(tool => tool.SceneObject.IsActiveSelf));
        Assert.Same(pickaxe, controller.Selected);

        controller.RemoveTool();
        Assert.DoesNotContain(controller._tools, tool => tool.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_character_greets_him_in_its_own_mood_and_at_most_every_two_seconds()
    {
        // A body of its own, on the characters' layer as villagers are, which stands inside its own greeting's reach.
        var friend = new SceneObject("Friend") { Layer = ObjectLayer.Player };
        friend.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f });
        Emojis.AddGreeting(friend, EmojiGroup.Money);
        friend.Transform.Position = Place + Vector3.Right * 9f;
        // Nobody greets himself, nor a passer-by who is not the hero: such faces rose all over the hub, far from him.
        var stranger = new SceneObject("Stranger") { Layer = ObjectLayer.Player };
        stranger.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f });
        stranger.Transform.Position = friend.Transform.Position + Vector3.Back * 9f;
        Tick(5);
        stranger.Transform.Position = friend.Transform.Position;
        Tick(5);
        Assert.Empty(EmojiFactory.Instance.ActiveProducts);

        // He meets the friend, parts and meets him again well within two seconds, so two meetings
        // must leave a single face.
        foreach (var distance in new[] { 0f, 9f, 0f })
        {
            friend.Transform.Position = Place + Vector3.Right * distance;
            Tick(5);
        }

        Assert.Equal("EmojiMoney", Assert.Single(EmojiFactory.Instance.ActiveProducts)._image.Sprite!.Name);
        TickSeconds(2f);
        Assert.Empty(EmojiFactory.Instance.ActiveProducts);
    }

    [Fact]
    public void A_greeting_rises_over_its_greeter_as_he_walks_on()
    {
        var greeter = new SceneObject("Greeter").Transform;
        greeter.Position = Place + Vector3.Right * 3f;
        var face = Emoji.Create(EmojiGroup.Joy, greeter.Position + Vector3.Up * 2f, greeter);
        Tick(5);
        // Carries the greeter from 3 to the right of the hero to 2 to the left; a face that stayed
        // where it was created would miss the 20-unit band around his head.
        greeter.Position += Vector3.Left * 5f;
        Tick(5);
        var rect = (UiRect)face.Transform;
        Assert.True(Helpers.WorldToScreenPoint(greeter.Position + Vector3.Up * 3f, (UiRect)rect.Parent!, out var head));
        Assert.InRange(rect.LocalPosition.X, head.X - 20f, head.X + 20f);
    }
}
