/*
 * Supplies random moves that Move draws by weight: they act on the game through the stage and its
 * input, or shift the clock. Chance comes from the one seeded _random, so adding, dropping or
 * reordering a draw changes what a seed plays from there on. PressAControl and Visit note their
 * target's path in the short queue that Play prints on failure.
 */
namespace Lumora.Playtest;

internal sealed partial class Monkey
{
    private static readonly Key[] Arrows = [Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow];

    private Vector2 AnyPoint() => new Vector2(_random.Value(), _random.Value()) * Screen.Size;

    private T? AnyOf<T>(IEnumerable<T> candidates) where T : class =>
        candidates.ToList() is { Count: > 0 } list ? list[_random.Range(0, list.Count)] : null;

    private void Idle() => stage.Wait(_random.Range(0.1f, 3f));

    private void PressEscape() => stage.Tap(Key.Escape);

    private void ClickAnywhere() => stage.Click(AnyPoint());

    private void DragAnywhere() => stage.Drag(AnyPoint(), AnyPoint(), _random.Range(0.05f, 0.6f));

    private void Roll() => stage.Drag(Screen.Size * new Vector2(0.5f, 0.3f), AnyPoint(), 0.04f);

    private void Wander() => stage.Hold(Arrows[_random.Range(0, Arrows.Length)], _random.Range(0.2f, 2.5f));

    /// <summary>
    /// RandomSpan gives 10 seconds to about 36 days, backwards in three of ten draws.
    /// </summary>
    private void JumpClock() => Clock.UtcNow += RandomSpan();

    /// <summary>Leaves the window for a while, now and then in the middle of a walk or a press, as the host reports it.</summary>
    private void LookAway()
    {
        // The second draw happens only if the first fails: 30% hold an arrow, 28% press, 42% do
        // neither.
        if (_random.Value() < 0.3f)
            Input.SendKey(Arrows[_random.Range(0, Arrows.Length)], true);
        else if (_random.Value() < 0.4f)
            stage.Press(AnyPoint());

        // Lets the game run a tick with the key or press still down, before everything is
        // released.
        stage.Tick();
        Input.SendReleaseAll();
        App.SetFocused(false);
        JumpClock();
        App.SetFocused(true);
        stage.Tick();
    }

    /// <summary>Presses something that can be reached, now and then twice in a row.</summary>
    private void PressAControl()
    {
        var control = AnyOf(Scenes.FindAll<UiControl>().Where(Stage.CanClick));
        if (control is null || UiPointer.FindReachablePoint(control.UiRect) is not { } point)
        {
            ClickAnywhere();
            return;
        }

        Note(control.SceneObject.Path);
        stage.Click(point);
        if (_random.Value() < 0.25f)
            stage.Click(point);
        stage.Wait(_random.Range(0f, 0.7f));
    }

    /// <summary>Walks towards something that reacts to a visitor, since aimless walking rarely finds anything.</summary>
    private void Visit()
    {
        if (Location.NullableInstance is not { IsLoaded: true, PlayerCharacter: { } hero } location)
        {
            Idle();
            return;
        }

        var places = location.GetAllInChildren<Collider>().Where(collider => !collider.Transform.IsChildOf(hero.Transform));
        // The random factor lets far places win at times: 10 away times 0.2 sorts before 3 away
        // times 0.9.
        var nearBy = places.OrderBy(
            place => Vector3.Distance(place.Transform.Position, hero.Transform.Position) * _random.Range(0f, 1f));
        if (AnyOf(nearBy.Take(40)) is not { } goal)
            return;

        Note(goal.SceneObject.Path);
        // An opened screen ends the walk early, since the next move must deal with it.
        stage.TryWalkTo(goal.Transform.Position, until: () => IsScreenOpen, seconds: 8f);
        stage.Wait(_random.Range(0f, 2f));
    }
}
