/*
 * Opens a popup, then times 600 ticks and 600 draws separately, so that updating and drawing get
 * their own figures.
 */
namespace Lumora.Playtest;

/// <summary>What a still popup with a grid of cards costs the processor, ticked and batched.</summary>
internal sealed class UiBench : Bench
{
    public override string Name => "ui";

    protected override void Run(Stage stage)
    {
        var popup = EngineTourScenario.Open(stage);
        // Roots with neither a canvas nor an orthographic camera are switched off, to keep them
        // out of the figures.
        foreach (var root in popup.Window.SceneObject.Scene.GetRoots())
            root.SetActive(root.Get<Canvas>() is not null || root.Get<Camera>() is { IsOrthographic: true });

        var ticks = Repeat(GameLoop.Tick, rounds: 600);
        var frames = Repeat(stage.Draw, rounds: 600);
        Print("tick_ms", ticks.MeanMs);
        Print("draw_ms", frames.MeanMs);
        Print("draw_calls", Graphics.Statistics.DrawCalls);
        // A frame is one tick and one draw, hence the sum.
        Print("alloc_bytes_per_frame", ticks.AllocatedBytes + frames.AllocatedBytes);
    }
}
