namespace Lumora.World;

// Following the hero near the level's edge, where the bounds hold the camera back and he walks off the screen's middle.
internal sealed partial class GameplayCamera
{
    /// <summary>Of the screen's shorter side: the room that the hero keeps from a part of the HUD beside him.</summary>
    private const float HudClearance = 1f / 40f;

    /// <summary>Of the screen's shorter side: how far inside the screen's edges the hero keeps where the bounds hold the camera.</summary>
    private const float EdgeClearance = 1f / 12f;

    /// <summary>Half the hero's width, in metres, as his body shows on the screen.</summary>
    private const float HeroHalfWidth = 0.45f;

    /// <summary>Pixels that reach past any screen.</summary>
    private const float Beyond = 1e5f;

    /// <summary>How far the bounds give way, as it eases in and out.</summary>
    private Vector3 _hudNudge;

    /// <summary>In metres: how near a station the hero walks for the camera to keep it clear of the HUD's side columns.</summary>
    private const float StationReach = 6f;

    /// <summary>
    /// Of half the screen's width: the most that the view moves aside to keep a station clear, the hero near the middle, unless
    /// the column over it is wider.
    /// </summary>
    private const float StationShare = 0.2f;

    /// <summary>Of a side column's width to the screen's: anything wider, such as the bars along the top, is no column.</summary>
    internal const float ColumnShare = 0.3f;

    /// <summary>Of the screen's width: how near its edge a column of the HUD stands.</summary>
    internal const float ColumnEdge = 0.05f;

    /// <summary>
    /// Of the screen's shorter side: how far past a side column's end, above or below it, what stands in line with it still
    /// reads as its next rows, and a sign there gives way as one under it. The crystal portal's price, just under the column of
    /// counters, read as more counters.
    /// </summary>
    internal const float ColumnInLine = 1f / 14f;

    /// <summary>
    /// Of the way to a new move aside, per second, once the hero stands: a glide that is over within a second, as the lean's.
    /// At a quarter of this, it slid on for two seconds, under the pointer of a player who aimed at a bubble there.
    /// </summary>
    private const float StationRate = 8f;

    /// <summary>How far the view has moved aside to keep the station near the hero clear of the HUD, as it eases in and out.</summary>
    private Vector3 _stationNudge;

    /// <summary>
    /// Where the rig stands to follow the target: within the bounds, but that those give way, no further than to the target
    /// itself, where they would put the hero under a column of the HUD's buttons, its task card or its counters. By the edge
    /// of the island the left column stood over him, and he walked on out of sight.
    /// </summary>
    private Vector3 FollowingPosition(ICameraTarget target, Vector3 look)
    {
        var bounded = CalculatePosition(look);
        _hudNudge = Vector3.Lerp(_hudNudge, HudGiveWay(target, look, bounded), MathX.Clamp01(FramingRate * Time.Step));
        var rig = bounded + _hudNudge;
        // Only while he stands: walking past the stalls, the view follows him as it is.
        if (IsAtRest)
            _stationNudge = Vector3.Lerp(_stationNudge, StationGiveWay(target, rig), MathX.Clamp01(StationRate * Time.Step));
        return rig + _stationNudge;
    }

    /// <summary>
    /// Where following will put the rig for the target, the bounds' give-way taken whole: the end of the camera's way back to
    /// it, so that following takes over where the way ends instead of jumping by what the bounds gave way before.
    /// </summary>
    private Vector3 FollowingPositionAtOnce(ICameraTarget target, Vector3 look)
    {
        var bounded = CalculatePosition(look);
        _hudNudge = HudGiveWay(target, look, bounded);
        _stationNudge = StationGiveWay(target, bounded + _hudNudge);
        return bounded + _hudNudge + _stationNudge;
    }

    /// <summary>
    /// The move of the rig, level and across the screen, that takes the station nearest the followed hero, and the task's
    /// arrow with what it points at, off the HUD's columns at the screen's sides. None in the home, where the view frames his
    /// room. The station that he walks up to comes first: the arrow moves the view only where no station does, or further
    /// the same way, and only sideways, where it leaves him and the station clear of the columns too: a view that leant up or
    /// down to bring the arrow out carried him to the screen's bottom edge, under the buttons there, and one that brought out
    /// the arrow to the orchard's plot put the ship that he walked down the pier to under the Pass and Store buttons. The
    /// mine-cart offer's button stood over the slimes that the task sent him to, arrow and all, and the Pass and Store buttons
    /// over the palms of a wood task.
    /// </summary>
    private Vector3 StationGiveWay(ICameraTarget target, Vector3 rig)
    {
        if (target is not PlayerCharacter hero || HomeRoomSet.NullableInstance is not null)
            return default;

        var near = FramedStation.Nearest(hero.Transform.Position, StationReach);
        var station = near is not null ? ColumnsGiveWay(near.WorldBox, rig, onScreen: false) : default;
        var arrow = HintArrow.IsArrowAlreadyExist(out var hint) && hint.IsActiveAndEnabled && hint.Get<KeptInView>() is { } kept
            ? ColumnsGiveWay(kept.WorldBox, rig, onScreen: true)
            : default;
        // Never so far that he, or the station that he walks up to, goes under the columns on the other side.
        var body = new Bounds(hero.Transform.Position + Vector3.Up * (HeroHeight / 2f),
            new Vector3(2f * HeroHalfWidth, HeroHeight, 2f * HeroHalfWidth));
        if (arrow != default && (ColumnsGiveWay(body, rig + arrow, onScreen: false) != default
                || near is not null && Vector3.Dot(ColumnsGiveWay(near.WorldBox, rig + arrow, onScreen: false), arrow) < 0f))
            arrow = default;
        return Vector3.Dot(station, arrow) < 0f || station.LengthSquared() >= arrow.LengthSquared() ? station : arrow;
    }

    /// <summary>
    /// The move of the rig that takes a box in the world off the columns at the screen's sides, as seen from where the rig
    /// stands without it, so that the move does not feed on itself. No more than a share of the screen, or than the column's
    /// own width: one farther out stays under the column until he walks nearer. One just past a column's end, in line with it,
    /// is taken off it as one under it is. One wider than the room between the columns is centred in that room. And,
    /// <paramref name="onScreen"/>, none for one that shows nowhere on the screen, which a marker at the edge points to instead.
    /// </summary>
    private Vector3 ColumnsGiveWay(Bounds box, Vector3 rig, bool onScreen)
    {
        var (camera, size) = (_camera.Transform, _camera.PixelSize);
        // A point seen from the rig there shows where the same point moved by the difference shows from the rig here.
        box = box with { Center = box.Center + (Transform.Position - rig) };
        if (KeptInView.OnScreen(_camera, box) is not { } seen || (onScreen && !seen.Overlaps(new Rect(Vector2.Zero, size))))
            return default;

        var margin = MathF.Min(size.X, size.Y) * HudClearance;
        // What shows only in part reaches on beyond the screen's edge, and comes in whole.
        var (beyondLeft, beyondRight) = onScreen ? (MathF.Max(0f, -seen.X), MathF.Max(0f, seen.Max.X - size.X)) : (0f, 0f);
        var (right, left, column) = (0f, 0f, 0f);
        // The room that the columns beside it leave, across the screen.
        var (from, to) = (0f, size.X);
        var parts = HudArea.Parts;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i].Screen;
            if (HudArea.InLineWithColumn(part) is not { } inLine || inLine.Max.Y <= seen.Y || inLine.Y >= seen.Max.Y)
                continue;

            if (part.X <= size.X * ColumnEdge)
            {
                from = MathF.Max(from, part.Max.X + margin);
                if (part.Max.X + margin > seen.X)
                {
                    (right, column) = (MathF.Max(right, part.Max.X + margin - seen.X),
                        MathF.Max(column, part.Max.X + margin + beyondLeft));
                }
            }
            else if (part.Max.X >= size.X * (1f - ColumnEdge))
            {
                to = MathF.Min(to, part.X - margin);
                if (part.X - margin < seen.Max.X)
                {
                    (left, column) = (MathF.Min(left, part.X - margin - seen.Max.X),
                        MathF.Max(column, size.X - part.X + margin + beyondRight));
                }
            }
        }

        // One wider than the room between the columns, as the ship at the pier's end in an upright window, is centred in it,
        // where it lies least under either: taken off one column, it went under the other, and left where it was, the task's
        // arrow carried it under the Pass and Store buttons.
        var wide = seen.Width > to - from;
        if (!wide && right == 0f && left == 0f)
            return default;

        // In an upright window the columns take more of the screen than a share of it: at most as far as takes a station at
        // the screen's very edge clear of them. There the workshop's pad that he walked to lay under the offers' column.
        var most = MathF.Max(size.X / 2f * StationShare, column);
        var move = Math.Clamp(wide ? (from + to) / 2f - seen.Center.X : right > 0f ? right : left, -most, most);
        var depth = MathF.Max(Vector3.Dot(box.Center - camera.Position, camera.Forward), _camera.Near + 0.01f);
        var perMetre = size.X / 2f / (_camera.HalfSizeAt(1f).X * (_camera.IsOrthographic ? 1f : depth));
        return -(camera.Right with { Y = 0f }).Normalized * (move / perMetre);
    }

    /// <summary>
    /// In the home the view frames the hero's room rather than him, and that framing gives way as the bounds do: by the upper
    /// room's far wall it held him under the task card.
    /// </summary>
    private Vector3 HudGiveWay(ICameraTarget target, Vector3 look, Vector3 bounded) => target is PlayerCharacter && _keepBounds
        ? HomeRoomSet.NullableInstance is not null ? HudGiveWay(Feet(target), target.Position, bounded)
        : CameraBound.Exists() ? HudGiveWay(Feet(target), look, bounded) : default
        : default;

    /// <summary>The move of the rig that takes the hero's body off the parts of the HUD, at most what the bounds took away.</summary>
    private Vector3 HudGiveWay(Vector3 feet, Vector3 look, Vector3 bounded)
    {
        var (camera, size) = (_camera.Transform, _camera.PixelSize);
        var middle = size / 2f;
        var seen = bounded + Forward * _distance;
        var held = seen - look;
        var (heldX, heldY) = (Vector3.Dot(held, camera.Right), Vector3.Dot(held, camera.Up));
        if (MathF.Abs(heldX) < 0.01f && MathF.Abs(heldY) < 0.01f)
            return default;

        // The hero's body on the screen, from his feet to his head and across his shoulders.
        var depth = MathF.Max(_distance + Vector3.Dot(feet - seen, Forward), _camera.Near + 0.01f);
        var pixels = middle / (_camera.HalfSizeAt(1f) * (_camera.IsOrthographic ? 1f : depth));
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in (ReadOnlySpan<Vector3>)[feet - camera.Right * HeroHalfWidth,
            feet + Vector3.Up * HeroHeight + camera.Right * HeroHalfWidth])
        {
            var away = point - seen;
            var onScreen = middle + new Vector2(Vector3.Dot(away, camera.Right), Vector3.Dot(away, camera.Up)) * pixels;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var body = Rect.FromMinMax(low, high);
        var margin = MathF.Min(size.X, size.Y) * HudClearance;
        var (right, left, up, down) = (0f, 0f, 0f, 0f);
        var parts = HudArea.Parts;
        // The screen's own edges keep him as the HUD's parts do: by a bound that lay well inside the plaza, an upright
        // window's narrow view stayed put and he walked on out of sight, where no column stood to give way from.
        var edge = MathF.Min(size.X, size.Y) * EdgeClearance;
        ReadOnlySpan<Rect> edges = [new(0f, 0f, edge, size.Y), new(size.X - edge, 0f, edge, size.Y),
            new(0f, 0f, size.X, edge), new(0f, size.Y - edge, size.X, edge)];
        for (var i = 0; i < parts.Count + edges.Length; i++)
        {
            // A part along the screen's edge stands for all beyond it too, where he has walked on past it and out of sight.
            var part = (i < parts.Count ? parts[i].Screen : edges[i - parts.Count]).Grow(margin);
            var (min, max) = (part.Min, part.Max);
            (min.X, min.Y) = (min.X <= margin + 1f ? -Beyond : min.X, min.Y <= margin + 1f ? -Beyond : min.Y);
            (max.X, max.Y) = (max.X >= size.X - margin - 1f ? Beyond : max.X, max.Y >= size.Y - margin - 1f ? Beyond : max.Y);
            part = Rect.FromMinMax(min, max);
            if (!part.Overlaps(body) || part.Contains(middle))
                continue;

            // Off the part the shorter way: sideways from a column, up or down from a row. The way must be one that the
            // bounds took from him: the task card, wider than he is far off the middle, would send a hero held under it by
            // the home's far wall sideways, where the camera is not held and so nothing moves, instead of down from it.
            var across = part.Center.X < middle.X ? part.Max.X - body.X : part.X - body.Max.X;
            var along = part.Center.Y < middle.Y ? part.Max.Y - body.Y : part.Y - body.Max.Y;
            var (canCross, canRise) = (Clears(across, heldX * pixels.X), Clears(along, heldY * pixels.Y));
            var sideways = MathF.Abs(across) <= MathF.Abs(along) ? canCross || !canRise : canCross && !canRise;
            if (sideways)
                (right, left) = (MathF.Max(right, across), MathF.Min(left, across));
            else
                (up, down) = (MathF.Max(up, along), MathF.Min(down, along));
        }

        // Whether what the bounds took, in pixels, takes him off the part whole that way.
        static bool Clears(float move, float taken) => move * taken > 0f && MathF.Abs(taken) >= MathF.Abs(move) - 1f;

        // The hero stands off the middle the way the bounds held the camera; he is moved back towards it, never past it.
        var (moveX, moveY) = (heldX > 0f ? right : left, heldY > 0f ? up : down);
        var shareX = MathX.Clamp01(MathX.DivideOrZero(moveX, heldX * pixels.X));
        var shareY = MathX.Clamp01(MathX.DivideOrZero(moveY, heldY * pixels.Y));
        return -camera.Right * (heldX * shareX) - camera.Up * (heldY * shareY);
    }
}
