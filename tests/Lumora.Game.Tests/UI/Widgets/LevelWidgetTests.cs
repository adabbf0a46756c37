/*
 * Checks two widgets that depend on the level, inside an entered fight: an arrow that points to
 * enemies out of its area, and a node switched by the level's name.
 */
namespace Lumora.Game.Tests;

public sealed class LevelWidgetTests : EnemyTest
{
    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(-8f, 0f, 1f)]
    public void The_alert_arrow_keeps_to_its_area_and_shows_only_for_an_enemy_outside_it(float x, float z, float alpha)
    {
        EnterFight();
        var area = Ui.Node("Area",
            Ui.Node("Icon", Ui.Node("Arrow").Grouped(out var group)).Sized(100f, 100f).Out(out UiRect icon));
        Session._transformRoot.Holding(area.Sized(400f, 1600f));
        icon.Add(new UIAlertIcon { _rect = area, _arrow = group.UiRect, _arrowCanvasGroup = group });
        Bring(AIEnemyType.Slime, x, z);
        TickSeconds(0.5f);

        Assert.Equal(alpha, group.Alpha);
        // The area reaches 200 to each side and the icon 50, so its centre can go no farther than
        // 150. For the enemy on the left it must be near that edge, with the arrow turned left.
        Assert.InRange(icon.LocalPosition.X, -150f, alpha > 0f ? -100f : 150f);
        Assert.True(alpha == 0f || group.Transform.Up.X < -0.9f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_node_takes_the_entry_of_its_level_before_the_default(bool isListed)
    {
        EnterFight();
        var node = Ui.Node("Node");
        // The default entry, inactive, stands first, so taking the first entry would fail the
        // listed case.
        node.Add(new LocationDependentUI
        {
            states = [new(), new() { location = isListed ? Location.Instance.LevelName : "Elsewhere", _isActive = true }],
        });
        Tick();

        Assert.Equal(isListed, node.SceneObject.IsActiveSelf);
    }
}
