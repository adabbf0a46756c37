/*
 * Each frame, finds the active enemy nearest to the hero, turns the arrow by the direction between
 * their screen points and slides the icon towards the enemy's point, clamped to the allowed area.
 * The arrow is transparent while that point lies inside the area.
 */
namespace Lumora.UI;

/// <summary>An icon that keeps to the screen's edge and points at the nearest enemy while that is out of view.</summary>
internal sealed class UIAlertIcon : Component
{
    private const float AimHeight = 3f;
    private const float FollowRate = 5f;

    /// <summary>The area that the icon stays in.</summary>
    [Serialized] internal required UiRect _rect;
    [Serialized] internal required UiRect _arrow;
    [Serialized] internal required CanvasGroup _arrowCanvasGroup;

    protected override void OnFrame()
    {
        // Without a level, a hero or an enemy, the icon keeps its last place and look.
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is { } hero
            && hero.Transform.GetNearest(Enemy.ActiveEnemies) is { } enemy)
            Follow(hero.Transform.Position, enemy.Transform.Position);
    }

    /// <summary>One frame's step.</summary>
    public void Follow(Vector3 hero, Vector3 enemy)
    {
        var camera = GameplayCamera.Instance.Camera;
        var (from, to) =
            (camera.WorldToScreenPoint(hero + Vector3.Up * AimHeight), camera.WorldToScreenPoint(enemy + Vector3.Up * AimHeight));
        var direction = camera.Transform.Rotation.Inverted.Rotate((to - from).Normalized);
        _arrow.Rotation = Quaternion.FromTo(Vector3.Up, direction);
        // If the point can't be converted, the arrow has turned but the place and alpha stay.
        if (!_rect.ScreenToLocal(to.XY, UICamera.NullableInstance?.Camera, out var point))
            return;

        // Only the arrow's group is hidden; the icon goes on following, so it is already near its
        // place when it shows again.
        _arrowCanvasGroup.Alpha = _rect.Rect.Contains(point) ? 0f : 1f;
        var edge = Vector2.Clamp(point, _rect.Rect.Min, _rect.Rect.Max);
        // Moves the target inwards by half the icon's size to keep it whole inside the area: an
        // icon 40 wide goes from 200 to 180, or from -200 to -180.
        var target = edge - this.UiRect.Size / 2f * new Vector2(edge.X < 0f ? -1f : 1f, edge.Y < 0f ? -1f : 1f);
        // Covers a share of the remaining way: at 60 frames a second 5 / 60, a twelfth. The clamp
        // stops frames longer than 0.2 s from overshooting.
        Transform.LocalPosition =
            Vector3.Lerp(Transform.LocalPosition, new Vector3(target, 0f), MathX.Clamp01(Time.Delta * FollowRate));
    }
}
