namespace Lumora.Game.Tests;

/// <summary>The arrow over what a task asks for is always found: in plain sight, or pointed to from the free view.</summary>
public sealed class TaskArrowMarkerTests : RunningGameTest
{
    /// <summary>
    /// Hidden under a part of the HUD or beyond the screen's edge, the task's arrow has the marker beside the HUD point to
    /// it with a task's sign; hanging in plain sight, it needs none.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void ATasksArrowThatTheHudOrTheEdgeHidesIsPointedToFromClearOfTheHud(int width, int height)
    {
        Backend.ScreenSize = new Vector2(width, height);
        TickSeconds(1f);
        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        var (edge, camera) = (Scenes.Find<EnemyEdgeMarkers>()!, GameplayCamera.Instance.Camera);
        var (marker, hero) = (edge._wayMarker, Location.Instance.PlayerCharacter!.Transform.Position);
        var lift = Vector3.Up * (HintArrow.HeadHeight / 2f);

        // The lowest part of the HUD (screen y goes up), a button at the foot of a side's column.
        var part = HudArea.Parts.MinBy(part => part.Screen.Center.Y);
        var sight = camera.ScreenPointToRay(part.Screen.Center);
        Assert.True(sight.HitsPlane(hero + lift, Vector3.Up, out var distance));
        var arrow = HintArrow.Create(sight.GetPoint(distance) - lift);
        Tick(2);
        var seen = camera.WorldToScreenPoint(arrow.Transform.Position + lift).XY;
        Assert.True(part.Screen.Contains(seen), $"The arrow hangs at {seen}, the HUD covers {part.Screen}.");
        Assert.True(marker.SceneObject.IsActive, "An arrow under the HUD is pointed to.");
        Assert.False(HudArea.Covers(HudArea.Reach(marker)), $"The marker at {HudArea.Reach(marker)} keeps clear of the HUD.");
        Assert.Same(edge._taskSign, edge._wayFace!.Sprite);

        arrow = HintArrow.Create(hero + (camera.Transform.Forward with { Y = 0f }).Normalized * 80f);
        Tick(2);
        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        Assert.True(marker.SceneObject.IsActive, "An arrow beyond the screen is pointed to.");
        Assert.True(screen.Contains(HudArea.Reach(marker).Min) && screen.Contains(HudArea.Reach(marker).Max),
            $"The marker at {HudArea.Reach(marker)} shows whole.");
        Assert.False(HudArea.Covers(HudArea.Reach(marker)), $"The marker at {HudArea.Reach(marker)} keeps clear of the HUD.");

        arrow.Initialize(hero + Vector3.Right);
        Tick(2);
        Assert.False(marker.SceneObject.IsActive, "An arrow in plain sight is pointed to as well.");
    }
}
