namespace Lumora.Content;

/// <summary>Holds things together, so that one id stands for them all.</summary>
[Kind("group")]
internal sealed record GroupThing : Thing
{
    /// <summary>Inactive until something shows it.</summary>
    public bool Hidden { get; init; }

    internal override float DefaultYaw => 0f;

    public override void Build(Site site) => site.Object.SetActive(!Hidden);
}
