namespace Lumora.Content;

internal sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warp(point => point + offset);

    public Shape Up(float y) => At(0f, y, 0f);

    /// <summary>Moves the middle of the shape to the origin.</summary>
    public Shape Centered() => At(-Bounds.Center);

    /// <summary>Turns about the origin, in degrees. <c>x: 90</c> tips up to forward, <c>z: 90</c> tips up to -x.</summary>
    public Shape Turn(float x = 0f, float y = 0f, float z = 0f) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Warp(point => rotation.Rotate(point));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Scales about the origin; a negative factor reflects.</summary>
    public Shape Scale(float x, float y, float z)
    {
        var scaled = Warp(point => point * new Vector3(x, y, z));
        return x * y * z < 0f ? scaled.Map(facet => facet.Flipped) : scaled;
    }

    /// <summary>The shape and its reflection from left to right.</summary>
    public Shape Mirror() => this + Scale(-1f, 1f, 1f);

    /// <summary>The shape and its reflection from front to back.</summary>
    public Shape MirrorZ() => this + Scale(1f, 1f, -1f);

    /// <summary>Copies a step apart, centred on where the shape is.</summary>
    public Shape Row(int count, float x = 0f, float y = 0f, float z = 0f) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies around the y axis, each pushed <paramref name="radius"/> forward and facing outwards.</summary>
    public Shape Ring(int count, float radius = 0f) => Shapes.Many(count, i => At(0f, 0f, radius).Turn(y: 360f * i / count));

    /// <summary>Narrows (or widens) with height, to this share of the width and depth at the top.</summary>
    public Shape Taper(float top) => Taper(top, top);

    public Shape Taper(float x, float z) => WarpByHeight((point, height) =>
        point * new Vector3(MathX.Lerp(1f, x, height), 1f, MathX.Lerp(1f, z, height)));

    /// <summary>Curves the shape so that its top ends up this far to the side.</summary>
    public Shape Bend(float x = 0f, float z = 0f) =>
        WarpByHeight((point, height) => point + new Vector3(x, 0f, z) * height * height);

    /// <summary>Moves each corner by up to <paramref name="amount"/>, the same way for the same seed.</summary>
    public Shape Jitter(float amount, int seed = 0)
    {
        Func<Vector3, Vector3> move = point => point + ChanceAt(point, seed).InsideUnitSphere() * amount;
        return Map(facet => facet.Moved(move));
    }

    /// <summary>Presses whatever lies outside these heights flat.</summary>
    public Shape Flatten(float bottom = 0f, float top = float.MaxValue) =>
        Warp(point => point with { Y = MathX.Clamp(point.Y, bottom, top) });

    public Shape Warp(Func<Vector3, Vector3> move) => Map(facet => facet.Moved(move), move);

    private Shape WarpByHeight(Func<Vector3, float, Vector3> move)
    {
        var bounds = Bounds;
        return Warp(point => move(point, MathX.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }
}
