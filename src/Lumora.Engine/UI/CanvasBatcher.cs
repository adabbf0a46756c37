/*
 * Walks a canvas's transforms depth first, each parent before its children, and gathers their
 * triangles in canvas space. Collect hands the matrix, the group state and the mask window down
 * the tree, Add cuts a graphic to that window, and FindBatch picks the batch that takes it.
 * Batches stay in the list between builds with their meshes, and only the first _count belong to
 * the current one.
 */
using System.Runtime.InteropServices;

namespace Lumora.Engine;

/// <summary>
/// Merges a canvas's graphics into as few meshes as keep their order: a graphic joins an earlier batch when nothing drawn
/// since lies under it. Masks are cut into the triangles, so they cost no draw call and work with any material.
/// </summary>
internal sealed class CanvasBatcher(Canvas canvas)
{
    private readonly List<CanvasBatch> _batches = [];
    private readonly VertexBuilder _clipped = new();
    private int _count;

    public ReadOnlySpan<CanvasBatch> Build()
    {
        _count = 0;
        Collect(canvas.Transform, Matrix4x4.Identity, GroupState.Of(canvas.Transform.Parent), null);
        var batches = CollectionsMarshal.AsSpan(_batches)[.._count];
        foreach (var batch in batches)
            batch.End();
        return batches;
    }

    public void Release() => _batches.ForEach(batch => batch.Mesh.Destroy());

    private static Matrix4x4 LocalMatrix(Transform node)
    {
        var matrix = Matrix4x4.CreateScale(node.LocalScale);
        if (!node.LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        // Set last, because a rotation multiplied in afterwards would turn the translation too.
        matrix.Translation = node.LocalPosition;
        return matrix;
    }

    private void Collect(Transform node, in Matrix4x4 toCanvas, GroupState groups, Rect? clip)
    {
        groups = groups.Under(node);
        // Zero alpha skips this graphic but not the children, as a group below may ignore the
        // groups above it.
        if (groups.Alpha > 0f && node.Get<Graphic>() is { IsActiveAndEnabled: true } graphic)
        {
            try
            {
                Add(graphic, toCanvas, groups.Alpha, graphic.IsMaskable ? clip : null);
            }
            catch (Exception exception)
            {
                Log.Error($"Drawing {graphic} failed.", exception);
            }
        }

        // Read after the node's own graphic is added, so a mask cuts only what lies below it.
        if (node.Get<RectMask>() is { Enabled: true } mask)
        {
            var area = mask.Area.Transformed(toCanvas);
            clip = clip?.Intersect(area) ?? area;
        }

        for (var i = 0; i < node.ChildList.Count; i++)
        {
            if (node.ChildList[i] is var child && canvas.Owns(child))
                Collect(child, LocalMatrix(child) * toCanvas, groups, clip);
        }
    }

    private void Add(Graphic graphic, in Matrix4x4 toCanvas, float alpha, Rect? clip)
    {
        var mesh = graphic.GetMesh();
        var area = graphic.MeshBounds.Transformed(toCanvas);
        if (mesh.VertexCount == 0 || graphic.Color.A <= 0f || clip?.Overlaps(area) == false)
            return;

        if (clip is { } window && !(window.Contains(area.Min) && window.Contains(area.Max)))
        {
            // The window's edges as half-planes in the graphic's own space.
            Vector3 x = new(toCanvas.M11, toCanvas.M21, toCanvas.M41), y = new(toCanvas.M12, toCanvas.M22, toCanvas.M42);
            var (one, min, max) = (Vector3.UnitZ, window.Min, window.Max);
            _clipped.Clear();
            // The dot product of each vector with (px, py, 1) is how far a point lies inside one
            // edge. With scale 2 and offset 10, x is (2, 0, 10); a left edge at 20 makes it (2, 0,
            // -10), which is zero at px = 5 and positive to the right.
            _clipped.AppendClipped(mesh, [x - one * min.X, one * max.X - x, y - one * min.Y, one * max.Y - y]);
            (mesh, area) = (_clipped, area.Intersect(window));
        }

        var material = graphic.GetDrawnMaterial();
        var texture = graphic.MainTexture is { IsDestroyed: true } ? Texture.White : graphic.MainTexture;
        // With a material of its own the look chooses no shader, so one fixed value keeps it from
        // splitting batches.
        var look = material is null ? CanvasBatch.LookOf(mesh) : CanvasBatch.Look.Both;
        FindBatch(material, look, texture, area).Add(mesh, toCanvas, graphic.Tint with { A = graphic.Tint.A * alpha }, texture, area);
    }

    private CanvasBatch FindBatch(Material? material, CanvasBatch.Look look, Texture? texture, Rect area)
    {
        // Joining a batch draws the graphic beneath every later batch, so the search runs
        // backwards and stops at the first one that overlaps it without accepting it.
        for (var i = _count - 1; i >= 0; i--)
        {
            if (_batches[i].Accepts(material, look, texture))
                return _batches[i];
            if (_batches[i].Overlaps(area))
                break;
        }

        if (_count == _batches.Count)
            _batches.Add(new CanvasBatch());
        _batches[_count].Begin(material, look);
        return _batches[_count++];
    }
}
