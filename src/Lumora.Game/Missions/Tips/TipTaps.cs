namespace Lumora.Missions;

/// <summary>
/// A tap on the world, where a drag would steer, asks what stands there: the ground of a tip that answers taps shows its
/// bubble over that place. A player who tapped a locked exhibit or a raised monument from the walk met no answer, and
/// could not tell what it wanted or gave.
/// </summary>
internal static class TipTaps
{
    /// <summary>Longer, or further, a press is the start of a walk.</summary>
    private const float TapSeconds = 0.35f;

    /// <summary>Of the screen's shorter side.</summary>
    private const float TapTravel = 0.02f;

    /// <summary>Over the ground a trigger stands on, from above its top.</summary>
    private const float ProbeHeight = 10f;

    private static readonly List<RayHit> Hits = [];

    /// <summary>A press let go where it came down, at once: no walk was meant.</summary>
    public static bool IsTap(Vector2 down, Vector2 up, float seconds) =>
        seconds <= TapSeconds && Vector2.Distance(down, up) <= TapTravel * MathF.Min(Screen.Size.X, Screen.Size.Y);

    /// <returns>Whether a tip answered.</returns>
    public static bool Answer(Vector2 screenPoint)
    {
        if (GameplayCamera.NullableInstance is not { } camera || UIScreenLayout.IsAnyOpen
            || Location.NullableInstance?.PlayerCharacter.OrNull() is not { } hero)
            return false;

        // Where the tap meets the ground that the hero walks on, the tips whose ground it is lie straight under the probe.
        var ray = camera.Camera.ScreenPointToRay(screenPoint);
        if (ray.Direction.Y > -1e-3f)
            return false;

        var ground = ray.GetPoint((hero.Transform.Position.Y - ray.Origin.Y) / ray.Direction.Y);
        Physics.RaycastAll(new Ray(ground + Vector3.Up * ProbeHeight, Vector3.Down), Hits, ProbeHeight + 0.5f,
            ObjectLayerMask.PlayerTrigger, hitTriggers: true);
        var answered = Hits.Exists(hit =>
            hit.Collider.SceneObject.GetAll<MessageInfoHandler>().Exists(tip => tip.AnswerTap(hero.ResourceCollector)));
        Hits.Clear();
        return answered;
    }
}
