/*
 * Times a game tick and the drawing after it as one frame of the island diorama, in a window
 * opened beforehand, then prints how much was drawn.
 */
namespace Lumora.Playtest;

/// <summary>The cost of drawing the diorama, shadows and outlines included.</summary>
internal sealed class LookBench : Bench
{
    public override string Name => "look";

    protected override void Run(Stage stage)
    {
        stage.OpenWindow();
        Diorama.ShowIsland(stage);
        var cost = MeasureFrame(stage, () =>
        {
            GameLoop.Tick();
            stage.Draw();
        });
        Print("triangles", Graphics.Statistics.Triangles);
        Print("draw_calls", Graphics.Statistics.DrawCalls);
        Print(cost);
    }
}
