/*
 * Repaints a finished mesh behind itself in another colour. A subclass's AddBehind hands its
 * offsets to AddCopiesBehind, which adds a tinted, shifted copy for each and then the original
 * last, so that it covers them. Changed settings, enabling and disabling ask the object's Graphic
 * for a new mesh.
 */
namespace Lumora.Engine;

/// <summary>Draws the graphic on its object again, behind it, in a colour of its own.</summary>
public abstract class GraphicEffect : UiComponent
{
    [Serialized] private Color _color = Color.Black with { A = 0.5f };

    public Color Color { get => _color; set => Change(ref _color, value); }

    public float Alpha { get => _color.A; set => Color = _color with { A = value }; }

    internal abstract void AddBehind(VertexBuilder mesh);

    protected override void OnEnable() => Redraw();

    protected override void OnDisable() => Redraw();

    private protected void AddCopiesBehind(VertexBuilder mesh, params ReadOnlySpan<Vector2> offsets)
    {
        var original = mesh.TakeAll();
        foreach (var offset in offsets)
        {
            var first = mesh.VertexCount;
            mesh.Append(original);
            // The copy's alpha is multiplied by the vertex's own, so 0.5 over a vertex at 0.4
            // gives 0.2.
            foreach (ref var vertex in mesh.Vertices[first..])
                (vertex.Position, vertex.Color) = (vertex.Position + offset, _color with { A = _color.A * vertex.Color.A });
        }

        mesh.Append(original);
    }

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Redraw();
    }

    private void Redraw()
    {
        if (SceneObject is not null)
            Get<Graphic>()?.SetVerticesDirty();
    }
}
