namespace Zuzori;

/// <summary>Where a container gathers its children when it has room to spare.</summary>
internal interface ILayoutAlignmentApi
{
    Alignment Alignment { get; set; }
}
