namespace Lumora.Playtest;

/// <summary>A family of exhibits.</summary>
internal interface IExhibitSource
{
    /// <summary>Called while the game's content is registered and no scene is loaded.</summary>
    IEnumerable<Exhibit> GetExhibits();
}
