namespace Lumora.Content.Tests;

/// <summary>
/// A cave is a run of narrow rooms between dark walls. An upright window shows it from as far as the island; a wide one,
/// which sees some three times as far across from there, showed the hero and the foes about him as specks in the middle.
/// </summary>
public sealed class CaveFramingTests() : EngineTest(GameContent.Register)
{
    [Fact]
    public void A_1280_by_720_window_shows_the_hero_in_a_cave_about_as_tall_as_a_540_by_960_one_does()
    {
        var island = Framing(GameSaveData.LevelName);
        foreach (var cave in GameSettings.Instance.AllCaves)
        {
            var (upright, wide) = Framing(cave);
            Assert.Equal(island.Upright, upright, 0.1f);
            Assert.InRange(wide / upright, 0.85f, 1.25f);
        }
    }

    /// <summary>In pixels, what a metre at the hero takes in a 540×960 window and in a 1280×720 one.</summary>
    private static (float Upright, float Wide) Framing(string name)
    {
        var plan = LevelFiles.FindInstalled().Single(level => level.Name == name).Read();
        var (distance, width) = (plan.CameraDistance, plan.ViewWidth);
        var tan = MathF.Tan(CameraRig.WideFieldOfView * MathX.DegToRad / 2f);
        return (960f * Share(9f / 16f), 720f * Share(16f / 9f));

        // Of the window's height. From the reference upright window on, the camera keeps its height of view and sees the
        // wider for a wider window.
        float Share(float aspect) => 1f / (2f * tan * MathF.Max(distance, width / (2f * tan * aspect)));
    }
}
