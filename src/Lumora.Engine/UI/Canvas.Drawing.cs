/*
 * Turns the active canvases into draw items, either for one camera's queue or for the pass that
 * has no camera. Both paths skip a nested canvas that does not override sorting, since its
 * graphics are merged into the batches of the canvas above. Batches are rebuilt each time a canvas
 * is drawn, through the one batcher that it keeps.
 */
namespace Lumora.Engine;

public sealed partial class Canvas
{
    private static readonly List<Canvas> Overlays = [];

    private CanvasBatcher? _batcher;

    /// <summary>Adds the canvases that the queue's camera sees.</summary>
    internal static void DrawAll(DrawQueue queue)
    {
        var camera = queue.Camera;
        for (var i = 0; i < Active.Count; i++)
        {
            var (canvas, root) = (Active[i], Active[i].Root);
            var isInWorld = root._space == CanvasSpace.World;
            // A screen root passes only for its own camera, so one without a camera is left to
            // DrawOverlays.
            if (!(isInWorld || root._camera == camera) || !canvas.DrawsItself || !camera.SeesLayer(canvas.SceneObject.Layer))
                continue;

            foreach (var batch in canvas.Batch())
            {
                var item = batch.ToDrawItem(canvas.Transform.LocalToWorld);
                if (!isInWorld || camera.Sees(item.Mesh.Bounds.Transformed(item.Matrix)))
                    queue.Add(item with { SortingOrder = canvas.SortingOrder, SortPoint = root.Transform.Position });
            }
        }
    }

    /// <summary>Adds the screen canvases that have no camera; their world units are pixels.</summary>
    internal static bool DrawOverlays(RenderPass pass)
    {
        Overlays.Clear();
        foreach (var canvas in Active)
        {
            if (canvas is not { DrawsItself: true, Root._space: CanvasSpace.Screen, ViewCamera: null })
                continue;

            var index = Overlays.Count;
            // Passing only strictly higher orders keeps equal ones as they were enabled: 5, 0, 0
            // becomes 0, 0, 5 with the first 0 in front.
            while (index > 0 && Overlays[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            Overlays.Insert(index, canvas);
        }

        foreach (var canvas in Overlays)
        {
            foreach (var batch in canvas.Batch())
                pass.Add(batch.ToDrawItem(canvas.Transform.LocalToWorld));
        }

        return Overlays.Count > 0;
    }

    private ReadOnlySpan<CanvasBatch> Batch() => (_batcher ??= new CanvasBatcher(this)).Build();
}
