namespace Lumora.Content;

/// <summary>Tells what a monument does, once it is built.</summary>
[Kind("monument-tip")]
internal sealed record MonumentTipThing : TipThing
{
    /// <summary>The id of the thing that has the monument's purchase point.</summary>
    public required string For { get; init; }

    public required MonumentType Monument { get; init; }

    /// <summary>
    /// The ground where its pad served him, from the pad over the stand: a player who stood beside the monument, or behind
    /// it, to see what it was, had no answer.
    /// </summary>
    protected override Collider CreateArea(Site site)
    {
        var area = new BoxCollider { IsTrigger = true };
        site.AfterAll(() =>
        {
            // Turned as the pad is, which stands square to the world whichever way the exhibit faces.
            var pad = site.Find<LimitedResourceReceiver>(For).Require<BoxCollider>();
            var tip = site.Object.Transform;
            tip.Rotation = pad.Transform.Rotation;
            (area.Size, area.Center) = (pad.Size, pad.Center + tip.InverseTransformPoint(pad.Transform.Position));
        });
        return area;
    }

    protected override MessageInfoHandler CreateHandler(Site site)
    {
        var tip = new MessageInfoHandlerMonument { _monumentType = Monument };
        site.AfterAll(() => tip._limitedResourceReceiver = site.Find<LimitedResourceReceiver>(For));
        return tip;
    }
}
