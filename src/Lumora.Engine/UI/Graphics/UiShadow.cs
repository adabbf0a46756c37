namespace Lumora.Engine;

/// <summary>A drop shadow for the graphic on its object, outline included.</summary>
public sealed class UiShadow : GraphicEffect
{
    [Serialized] private Vector2 _offset = new(0f, -4f);

    public Vector2 Offset { get => _offset; set => Change(ref _offset, value); }

    internal override void AddBehind(VertexBuilder mesh) => AddCopiesBehind(mesh, _offset);
}
