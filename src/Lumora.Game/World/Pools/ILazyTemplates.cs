namespace Lumora.World;

/// <summary>Lets a content check see templates that play would make only on demand.</summary>
internal interface ILazyTemplates
{
    IEnumerable<object?> BuildAll();
}
