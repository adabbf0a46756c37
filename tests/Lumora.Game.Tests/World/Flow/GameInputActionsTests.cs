/*
 * Checks that key events reach the Listener set last through SetCallbacks, and that the one it
 * replaced hears nothing.
 */
namespace Lumora.Game.Tests;

public sealed class GameInputActionsTests : EngineTest
{
    [Fact]
    public void TheArrowsSteerOnlyTheLatestListener()
    {
        using var input = new GameInputActions();
        var (first, second) = (new Listener(), new Listener());
        input.Player.SetCallbacks(first);
        input.Player.SetCallbacks(second);
        input.Player.Enable();

        Input.SendKey(Key.LeftArrow, true);
        Tick();
        Input.SendKey(Key.LeftArrow, false);
        Tick();

        Assert.Empty(first.Heard);
        // Each Tick delivers one key state: the press is heard twice as -1, the release once as 0,
        // which makes three calls.
        Assert.Equal([-1f, -1f, 0f], second.Heard);
    }

    private sealed class Listener : GameInputActions.IPlayerActions
    {
        public List<float> Heard { get; } = [];

        public void OnJoystick(InputContext context) => Heard.Add(context.Value.X);
    }
}
