/*
 * Reads the two sound libraries' non-public fields by reflection, so a new clip field is checked
 * without a change here, and adds placed audio sources that play on enable but have no clip.
 */
using System.Reflection;

namespace Lumora.Playtest;

/// <summary>No event is silent by oversight: the game takes a missing clip without a word.</summary>
internal sealed class SoundsRule : IContentRule
{
    public IEnumerable<string> FindProblems(ContentIndex content) =>
    [
        .. SilentEntriesOf(Assets.Require<FeedbacksLibrary>(nameof(FeedbacksLibrary))),
        .. SilentEntriesOf(Assets.Require<AudioLibrary>(AudioLibrary.ResourcePath)),
        .. from placed in content.Components
           where placed.Component is AudioSource { PlayOnEnable: true, Clip: null }
           select $"{placed.Source}: {placed.Component} has no sound to play",
    ];

    /// <summary>
    /// An array field is judged by its element type, so a list of variants is checked like a single
    /// clip.
    /// </summary>
    private static IEnumerable<string> SilentEntriesOf(object library) =>
        from entry in library.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        let kind = entry.FieldType.GetElementType() ?? entry.FieldType
        where (kind == typeof(AudioClip) || kind == typeof(FeedbacksLibrary.Feedback)) && !IsAudible(entry.GetValue(library))
        select $"{library.GetType().Name}: {entry.Name} has no sound";

    /// <summary>
    /// One silent variant makes the whole entry silent, and so does an empty array, a null or a
    /// clip of zero length.
    /// </summary>
    private static bool IsAudible(object? entry) => entry switch
    {
        AudioClip clip => clip.Length > 0f,
        FeedbacksLibrary.Feedback feedback => IsAudible(feedback._sfx),
        object[] { Length: > 0 } variants => variants.All(IsAudible),
        _ => false,
    };
}
