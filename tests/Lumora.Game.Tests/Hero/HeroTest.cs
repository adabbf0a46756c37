namespace Lumora.Game.Tests;

/// <summary>The hero on his feet in a level of bare land.</summary>
public abstract class HeroTest : RunningGameTest
{
    protected HeroTest() => Save.IntroWasPassed = true;

    private protected static PlayerCharacter Hero => Location.Instance.PlayerCharacter!;

    protected static Vector3 Place => Hero.Transform.Position;

    private protected static Vector2 StickCenter => Screen.Size * new Vector2(0.5f, 0.3f);

    protected static void EnterYard(string traits = "Plain", string things = "")
    {
        Enter("Yard", $"\"is\": \"{traits}\", \"fixedSpawn\": true", things);
        TickUntil(() => UiPointer.HitTest(StickCenter)?.Get<Joystick>() is not null);
    }

    /// <summary>Presses the stick and leans it; a length of 1 reaches its rim.</summary>
    protected static void Lean(Vector2 lean)
    {
        Input.SendPointerMove(StickCenter);
        Input.SendPointerButton(true);
        Tick();
        var stick = Joystick.Instance;
        Input.SendPointerMove(StickCenter + lean * (stick._stick.ScreenRect.Width - stick._stickHandle.ScreenRect.Width) / 2f);
        Tick();
    }

    protected static void LetGo()
    {
        Input.SendPointerButton(false);
        Tick();
    }

    /// <summary>Puts in the hero's bag all that the level's price for a purchase asks, whatever the tables set it to.</summary>
    protected static void CarryThePriceOf(string productId)
    {
        foreach (var set in Settings.ProductsSettings.GetProductPrice(productId)!)
            Save.AddResource(Bag, set.Type, set.Count, null, force: true);
    }

    protected static void Click(Component button)
    {
        Input.SendPointerMove(button.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick();
        LetGo();
    }

    /// <summary>
    /// Puts the hero farther and farther behind a sign, away from the camera, and finds it faded but still readable wherever
    /// it lies over him there, so that he shows through it; a sign whose pad still serves him there fades only a little.
    /// </summary>
    private protected static void AssertFadesOverTheHeroBehind(UiRect sign, float farthest, string what)
    {
        var servesOn = sign.Get<HudClearance>()?._servesOn as IOccupiedTrigger;
        var ahead = (GameplayCamera.Instance.Camera.Transform.Forward with { Y = 0f }).Normalized;
        var overHim = 0;
        for (var beyond = 1f; beyond <= farthest; beyond += 0.5f)
        {
            Hero._agent.Warp(sign.Position with { Y = 0f } + ahead * beyond);
            Tick(2);
            TickSeconds(0.2f);
            if (HudClearance.HeroOnScreen() is not { } hero || !hero.Overlaps(HudArea.Reach(sign)))
                continue;

            if (servesOn is { IsOccupied: true })
            {
                Assert.InRange(HudArea.Visibility(sign), 0.7f, 0.85f);
                continue;
            }

            overHim++;
            Assert.InRange(HudArea.Visibility(sign), 0.1f, 0.35f);
        }

        Assert.True(overHim > 0, $"The hero never stood behind {what}.");
    }
}
