/*
 * Ties a quest sequence's id to its icon, which is loaded through the stored path when Icon is
 * read.
 */
namespace Lumora.State;

/// <summary>A quest sequence's icon.</summary>
internal sealed class QuestSequenceContentDescriptor
{
    [Serialized] internal string _id = "";
    [Serialized] internal SpritePath _icon;

    internal string Id => _id;
    internal Sprite? Icon => _icon.Load();
}
