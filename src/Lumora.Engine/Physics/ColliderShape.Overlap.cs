namespace Lumora.Engine;

internal readonly partial struct ColliderShape
{
    /// <summary>The most contacts that two shapes can have.</summary>
    public const int MaxContacts = 16;

    // Shapes laid side by side only touch, whatever the rounding of their positions says.
    private const float TouchDepth = 2e-4f;

    // Two capsules need only the depth, not where or which way they meet.
    public bool Overlaps(in ColliderShape other) =>
        (IsBox || other.IsBox ? DeepestContact(other).Depth : Radius - other.DistanceTo(AxisPointNearCapsule(other)))
        > TouchDepth;

    /// <summary>
    /// Fills in where this shape presses on the other and returns how many places there are. A face or a side that lies
    /// flat gives several, which is what lets a body come to rest on it.
    /// </summary>
    public int FindContacts(in ColliderShape other, float margin, Span<Contact> contacts)
    {
        var deepest = DeepestContact(other);
        if (deepest.Depth < -margin)
            return 0;

        var count = 0;
        if (IsBox && other.IsBox)
        {
            AddCorners(other, deepest, -1f, margin, contacts, ref count);
            other.AddCorners(this, deepest, 1f, margin, contacts, ref count);
        }
        else if (HalfAxis != Vector3.Zero)
        {
            for (var end = -1f; end <= 1f; end += 2f)
            {
                if (BallContact(Center + HalfAxis * end, other) is var cap && cap.Depth >= -margin)
                    contacts[count++] = cap;
            }
        }

        if (count == 0 || !IsBox)
            contacts[count++] = deepest;
        return count;
    }

    private Contact DeepestContact(in ColliderShape other)
    {
        if (!IsBox)
            return BallContact(other.IsBox ? AxisPointNearBox(other) : AxisPointNearCapsule(other), other);
        if (other.IsBox)
            return BoxContact(other);

        var contact = other.DeepestContact(this);
        return contact with { Normal = -contact.Normal };
    }

    private Contact BallContact(Vector3 center, in ColliderShape other)
    {
        var normal = other.NormalAt(center);
        return new Contact(center - normal * Radius, normal, Radius - other.DistanceTo(center));
    }

    private Vector3 AxisPointNearCapsule(in ColliderShape other)
    {
        if (HalfAxis == Vector3.Zero)
            return Center;

        var (mine, theirs) = (HalfAxis, other.HalfAxis);
        var normal = Vector3.Cross(mine, theirs);
        var share = MathX.DivideOrZero(Vector3.Dot(Vector3.Cross(other.Center - Center, theirs), normal), normal.LengthSquared());
        return NearestOnAxis(other.NearestOnAxis(Center + mine * MathX.Clamp(share, -1f, 1f)));
    }

    /// <summary>The distance to a box is convex along a line, so a golden-section search finds its least.</summary>
    private Vector3 AxisPointNearBox(in ColliderShape box)
    {
        if (HalfAxis == Vector3.Zero)
            return Center;

        const float golden = 0.618034f;
        var (middle, half) = (box.ToLocal(Center), box.Rotation.Inverted.Rotate(HalfAxis));
        var (far, near, best) = (-1f, 1f, 2f * golden - 1f);
        var least = box.BoxDistance(middle + half * best);
        for (var i = 0; i < 20; i++)
        {
            var trial = best + (far - best) * (1f - golden);
            var distance = box.BoxDistance(middle + half * trial);
            if (distance < least)
                (near, best, least) = (best, trial, distance);
            else
                (far, near) = (near, trial);
        }

        return Center + HalfAxis * best;
    }

    /// <summary>Two boxes overlap by the least that they overlap along any face normal or pair of edges.</summary>
    private Contact BoxContact(in ColliderShape other)
    {
        var (offset, normal, least) = (Center - other.Center, Vector3.Up, float.PositiveInfinity);
        for (var i = 0; i < 15 && least > -1f; i++)
        {
            var axis = i < 3 ? other.Axis(i) : i < 6 ? Axis(i - 3) : Vector3.Cross(Axis(i % 3), other.Axis(i / 3 - 2));
            if (axis.LengthSquared() < 1e-4f)
                continue;

            axis = Vector3.Normalize(axis);
            var apart = Vector3.Dot(offset, axis);
            var depth = Reach(axis) + other.Reach(axis) - MathF.Abs(apart);
            if (depth < least - 1e-5f)
                (least, normal) = (depth, axis * MathX.Sign(apart));
        }

        return new Contact(ClosestPoint(other.ClosestPoint(Center)), normal, least);
    }

    /// <summary>Adds this box's corners that lie in the other, which is on the given side along the contact's normal.</summary>
    private void AddCorners(
        in ColliderShape other, Contact deepest, float side, float margin, Span<Contact> contacts, ref int count)
    {
        var inward = deepest.Normal * side;
        var foremost = Reach(inward);
        for (var i = 0; i < 8; i++)
        {
            var corner = ToWorld(Extents * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1));
            var depth = deepest.Depth - (foremost - Vector3.Dot(corner - Center, inward));
            if (depth >= -margin && other.DistanceTo(corner) <= margin)
                contacts[count++] = new Contact(corner, deepest.Normal, depth);
        }
    }

    private Vector3 Axis(int index) => Rotation.Rotate(index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ);

    private float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.Inverted.Rotate(direction)), Extents);

    /// <summary>A place where two shapes meet; the normal points out of the other shape.</summary>
    public readonly record struct Contact(Vector3 Point, Vector3 Normal, float Depth);
}
