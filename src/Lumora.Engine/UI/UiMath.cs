namespace Lumora.Engine;

/// <summary>Small conversions that the UI's geometry shares.</summary>
public static class UiMath
{
    extension(Alignment alignment)
    {
        /// <summary>The place as a fraction of the rectangle from its lower left corner, as anchors and pivots count.</summary>
        public Vector2 Fraction => new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
    }

    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) =>
            axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
    }

    extension(Rect rect)
    {
        public Vector2 PointAt(Vector2 fraction) => rect.Min + rect.Size * fraction;

        public Rect Union(Rect other) => Rect.FromMinMax(Vector2.Min(rect.Min, other.Min), Vector2.Max(rect.Max, other.Max));

        /// <summary>The upright rectangle around this one after a transformation.</summary>
        public Rect Transformed(in Matrix4x4 matrix)
        {
            var half = rect.Size / 2f;
            var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
            return new Rect(Vector2.Transform(rect.Center, matrix) - reach, reach * 2f);
        }
    }
}
