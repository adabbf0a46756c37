namespace Lumora.Content;

/// <summary>The light over a level in the open, which sets its mood.</summary>
internal enum LevelMood
{
    Day,

    /// <summary>A low, warm sun under a violet sky.</summary>
    Dusk,

    /// <summary>Grey light through low cloud, and a close fog.</summary>
    Storm,
}
