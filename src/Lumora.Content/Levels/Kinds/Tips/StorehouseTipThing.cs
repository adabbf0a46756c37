namespace Lumora.Content;

/// <summary>Says that the level's storehouse is full, while it is.</summary>
[Kind("storehouse-tip")]
internal sealed record StorehouseTipThing : TipThing
{
    protected override MessageInfoHandler CreateHandler(Site site) =>
        new MessageInfoHandlerWorker { _icon = BuildingModels.Storehouse.Icon };
}
