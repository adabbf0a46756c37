namespace Lumora.Playtest;

internal sealed partial class Stage
{
    /// <summary>Walks up the ship's gangway, and stays until it sails or opens the chart.</summary>
    public void Board(ShipGate ship)
    {
        var hero = Hero;
        Approach(ship.Trigger.Transform, 0f, () => ship.Trigger.WasEntered || !hero.Exists() || !hero.SceneObject.IsActive);
    }

    /// <summary>Walks there past the stalls and stands on the way, backing out of whatever they open.</summary>
    public void WalkPast(Component goal) => Persist(() => WalkTo(goal));

    /// <summary>Does it again after backing out of a screen that came in the way, such as a chest's offer.</summary>
    public void Persist(Action act)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                act();
                return;
            }
            catch (PlaytestException) when (IsInterrupted && tries < 4)
            {
                while (IsInterrupted)
                    Dismiss();
            }
        }
    }

    /// <summary>Waits until the ship has sailed and the level that it sailed to has begun.</summary>
    public void Land(string level)
    {
        WaitForLevel(level);
        BeginPlay();
    }
}
