namespace Lumora.Content;

/// <summary>Tells what a monument does, once it is built.</summary>
[Kind("monument-tip")]
internal sealed record MonumentTipThing : TipThing
{
    /// <summary>The id of the thing that has the monument's purchase point.</summary>
    public required string For { get; init; }

    public required MonumentType Monument { get; init; }

    protected override MessageInfoHandler CreateHandler(Site site)
    {
        var tip = new MessageInfoHandlerMonument { _monumentType = Monument };
        site.AfterAll(() => tip._limitedResourceReceiver = site.Find<LimitedResourceReceiver>(For));
        return tip;
    }
}
