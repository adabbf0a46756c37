using Newtonsoft.Json;

namespace Lumora.Content;

/// <summary>
/// One entry of a level file. A kind's public properties are its keys, and the <c>required</c> ones must be given.
/// </summary>
[JsonConverter(typeof(KindConverter<Thing>))]
internal abstract record Thing : IEntry
{
    public string Kind { get; init; } = "";

    /// <summary>Unique in the level. Only what others refer to needs one.</summary>
    public string? Id { get; init; }

    /// <summary>In the level's coordinates, however deeply the thing is nested.</summary>
    public Spot At { get; init; }

    /// <summary>In place of <see cref="At"/>: one copy at each of these.</summary>
    public Spot[] Each { get; init; } = [];

    /// <summary>Without one, <see cref="DefaultYaw"/>.</summary>
    public float? Yaw { get; init; }

    /// <summary>The id of a thing to nest in, which may be in another file.</summary>
    public string? In { get; init; }

    public Thing[] Things { get; init; } = [];

    /// <summary>These things and all that they hold, depth first: each before what it holds, in the order of the files.</summary>
    public static IEnumerable<Thing> DepthFirst(IEnumerable<Thing> things) =>
        things.SelectMany(thing => DepthFirst(thing.Things).Prepend(thing));

    string IEntry.Source { set => Source = value; }

    /// <summary>The file and line, for error messages.</summary>
    internal string Source { get; set; } = "";

    /// <summary>Where the thing's object goes.</summary>
    internal virtual Vector3 Position => At;

    /// <summary>Models face +z, so this turns them to the camera.</summary>
    internal virtual float DefaultYaw => 180f;

    /// <summary>Fills the site's object. Nothing is awake yet, and there may be no saved game.</summary>
    public abstract void Build(Site site);

    public InvalidDataException Error(string problem) => new($"{Source}: {problem}");
}
