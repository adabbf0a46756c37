namespace Lumora.Engine;

/// <summary>A rim around the graphic on its object.</summary>
public sealed class UiOutline : GraphicEffect
{
    [Serialized] private float _width = 4f;

    /// <summary>In canvas units. Around text it shrinks with the text, and stops at about a sixth of the font size.</summary>
    public float Width { get => _width; set => Change(ref _width, value); }

    internal override void AddBehind(VertexBuilder mesh)
    {
        Span<Vector2> offsets = stackalloc Vector2[8];
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] = new Vector2(float.CosPi(i / 4f), float.SinPi(i / 4f)) * _width;
        AddCopiesBehind(mesh, offsets);
    }
}
