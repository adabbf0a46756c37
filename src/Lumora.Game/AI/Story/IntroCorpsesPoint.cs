/*
 * Lifts the child bodies to local height zero, then moves them up and down for as long as the
 * routine runs.
 */
namespace Lumora.AI;

/// <summary>Where the hero and the fallen drift after the wreck. Its children come to the surface and then bob.</summary>
internal sealed class IntroCorpsesPoint : Component
{
    [Serialized] internal float _anplitude = 0.2f;

    public bool IsFloating { get; private set; }

    public void MoveCorpses() => StartRoutine(MoveCorpsesRoutine());

    private IEnumerable<Wait> MoveCorpsesRoutine()
    {
        IsFloating = true;
        var bodies = Transform.Children.ToList();
        // Only the height changes, so each body surfaces straight above where it was placed.
        var goals = bodies.Select(body => body.LocalPosition with { Y = 0f }).ToList();
        yield return Wait.For(StoryMotion.Settle([.. bodies.Select((body, i) => (body, (Func<Vector3>)(() => goals[i])))],
            rate: 2f, local: true));

        while (true)
        {
            for (var i = 0; i < bodies.Count; i++)
            {
                // Subtracting the amplitude keeps the peak at zero: with 0.2 the height runs from
                // -0.4 to 0. The index shifts the phase so that neighbours don't bob in step.
                var height = MathF.Cos((Time.SinceLevelLoad + i + 1) / MathF.PI) * _anplitude - _anplitude;
                bodies[i].LocalPosition = bodies[i].LocalPosition with { Y = height };
            }

            yield return Wait.Frame;
        }
    }
}
