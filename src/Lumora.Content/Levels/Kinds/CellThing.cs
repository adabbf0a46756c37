namespace Lumora.Content;

/// <summary>Land for sale. The hero pays at its edge, and it rises from the sea with all that is nested in it.</summary>
[Kind("cell")]
internal sealed record CellThing : LandThing
{
    // Far enough to meet a hero at the edge, and short enough for one cell to count as small.
    private const float Reach = 0.49f;

    // The reach is moved off the far side and past the pad, since from the camera a hero who stops a step short of the
    // pad already stands on it.
    private const float TowardsPad = 1.1f;

    /// <summary>The price's id, if not the cell's own.</summary>
    public string? Product { get; init; }

    /// <summary>
    /// The thing that the pad stands on, and appears with. Without one, the first land in the files that the cell touches.
    /// </summary>
    public string? From { get; init; }

    /// <summary>The pad's place, if not the middle of the shared edge.</summary>
    public Spot? Pay { get; init; }

    /// <summary>Where the price hangs, if not beside the pad on the land's side.</summary>
    public Spot? Sign { get; init; }

    /// <summary>Upgrades that buying it unlocks.</summary>
    public UpgradeType[] Unlocks { get; init; } = [];

    /// <summary>
    /// Whether, while it is for sale, the hero walks up to its edge from the land beside it, out to the lip of that land's
    /// turf, as where it will rise in a cove under a ledge that looks as if it went on. Elsewhere he stops a stride short.
    /// </summary>
    public bool WalkToItsEdge { get; init; }

    public override void Build(Site site)
    {
        var id = Sale.IdOf(this);
        if (!id.Contains(ResourceStorage.CellMask) || Product?.Contains(ResourceStorage.CellMask) == false)
            throw Error($"a cell's id and product must contain \"{ResourceStorage.CellMask}\".");

        var host = HostOf(site);
        var edge = Pay?.Point ?? (host?.Thing is AreaThing area ? SharedEdge(area.Rect) : null)
            ?? throw Error("it touches no land that comes before it; give \"from\" and \"pay\".");
        var inwards = InwardsFrom(edge);
        var pad = Pay?.Point ?? edge - inwards * 0.5f;
        var point = PurchasePoint.Create(site.Object, id, pad, Sign?.Point ?? SignBeside(pad, inwards));
        point.Trigger.Center = Position + Vector3.Up - inwards * TowardsPad - point.Object.Transform.Position;
        point.Trigger.Size = (Rect.Size + new Vector2(2f * Reach)).ToXZ(2f);
        if (host?.Thing is AreaThing hostArea)
            KeepAlongTheHost(point, hostArea.Rect, inwards);
        // Land that lies beyond its pad, seen from the camera, has the pad's arrow hang over the hero a stride short of it: a
        // player who stopped under the arrow's point stood out of a reach laid over the land, and paid nothing.
        point.ReachAStepShortTowardsCamera();
        Land.SpawnPlaceholder(point.Object, Rect).Transform.Position = Position;

        var sale = Sale.Offer(
            site, point, Product ?? id, ResourceIndicatorType.Floor, CustomVfxType.FxCellUnlock, CustomVfxType.FxCellUnlockPuff);
        sale._upgradesToUnlock = [.. Unlocks];
        site.Object.Add(new IslandPart());
        site.Inside.Add(NavFloor.Slab(Rect.Size));
        AddGround(site, site.Inside, [.. Hosts(host).Select(land => land.Rect)]);

        // Last, so that the point does not change the sibling order, and with it the saved keys, of what stands on the host.
        if (host is not null)
            site.AfterAll(() => point.Object.Transform.SetParent(host.Inside.Transform));
    }

    /// <summary>
    /// The price stands by the pad, clear of the task's arrow that hangs over the pad: a step towards land to the side, behind
    /// the arrow for land that lies beyond the pad, and a step to the right for land that lies before it, where its column
    /// would rise over the pad. Hung over the middle of the land, it led a player out over the water, and the pad at the
    /// land's edge went unseen.
    /// </summary>
    private static Vector3 SignBeside(Vector3 pad, Vector3 inwards) => inwards.Z switch
    {
        > 0.5f => pad + inwards * 3.2f,
        < -0.5f => pad + Vector3.Right * 2f + Vector3.Back * 0.3f,
        _ => pad + inwards * 2f + Vector3.Back * 0.3f,
    };

    /// <summary>
    /// Along the edge that the pad stands at, the reach ends where the land under the pad does: past its end lies other
    /// ground, as the workbench's beside the glade, where the reach laid out past the edge took in the bench's side and its
    /// ring, and a hero who came to the bench paid for the glade.
    /// </summary>
    private void KeepAlongTheHost(PurchasePoint point, Rect host, Vector3 inwards)
    {
        var (trigger, pad) = (point.Trigger, point.Object.Transform.Position);
        // The edge runs along x where the land lies before or beyond the pad, along z where it lies beside it.
        var alongX = inwards.X == 0f;
        var (landLow, landHigh) = alongX ? (Rect.X, Rect.Max.X) : (Rect.Y, Rect.Max.Y);
        var (underLow, underHigh) = alongX ? (host.X, host.Max.X) : (host.Y, host.Max.Y);
        var (at, middle, half) = (Along(pad), Along(pad + trigger.Center), Along(trigger.Size) / 2f);
        // Never nearer the pad than it serves on a pad alone, as where the pad stands at the corner of the land under it.
        var (low, high, around) = (middle - half, middle + half, PurchasePoint.PadHalf + PurchasePoint.StepShort);
        if (underLow > landLow)
            low = MathF.Max(low, MathF.Min(underLow, at - around));
        if (underHigh < landHigh)
            high = MathF.Min(high, MathF.Max(underHigh, at + around));

        (trigger.Center, trigger.Size) = alongX
            ? (trigger.Center with { X = (low + high) / 2f - at }, trigger.Size with { X = high - low })
            : (trigger.Center with { Z = (low + high) / 2f - at }, trigger.Size with { Z = high - low });

        float Along(Vector3 point) => alongX ? point.X : point.Z;
    }

    private Site? HostOf(Site site) => From is not null
        ? site.Find(From)
        : site.Level.Sites.Find(other => other != site && other.Thing is LandThing land && SharedEdge(land.Rect) is not null);

    /// <summary>The host, its own host and so on: the pad stands on the host, so the cell is never bought without them.</summary>
    private static IEnumerable<LandThing> Hosts(Site? host)
    {
        for (var seen = 0; host?.Thing is LandThing land && seen < 100; seen++)
        {
            yield return land;
            host = land is CellThing cell ? cell.HostOf(host) : null;
        }
    }

    private Vector3? SharedEdge(Rect other)
    {
        var (min, max) = (Vector2.Max(Rect.Min, other.Min), Vector2.Min(Rect.Max, other.Max));
        var overlap = max - min;
        return MathF.Min(overlap.X, overlap.Y) > -0.01f && MathF.Max(overlap.X, overlap.Y) > 1f
            ? ((min + max) / 2f).ToXZ() : null;
    }

    private Vector3 InwardsFrom(Vector3 place)
    {
        var offset = (Position - place).XZ / Rect.Size;
        return MathF.Abs(offset.X) > MathF.Abs(offset.Y)
            ? Vector3.Right * MathF.Sign(offset.X) : Vector3.Forward * MathF.Sign(offset.Y);
    }
}
