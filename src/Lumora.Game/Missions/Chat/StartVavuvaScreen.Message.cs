/*
 * Holds the localization key, speaker and side of a chat line, which can come from serialized
 * fields or from the constructor.
 */
namespace Lumora.Missions;

internal sealed partial class StartVavuvaScreen
{
    /// <summary>One line of a story chat.</summary>
    internal sealed class Message
    {
        [Serialized] internal string _text = "";
        [Serialized] internal AINPCType _npcType;
        [Serialized] internal ChatOrientation _orientation;

        /// <summary>
        /// Declared because the other constructor would otherwise remove the parameterless one.
        /// </summary>
        public Message()
        {
        }

        internal Message(string textKey, AINPCType npcType, ChatOrientation orientation) =>
            (_text, _npcType, _orientation) = (textKey, npcType, orientation);

        internal string TextKey => _text;
        internal AINPCType NPCType => _npcType;
        internal ChatOrientation Orientation => _orientation;
        /// <summary>
        /// Looked up on each read, so the key is what is stored, never the translation.
        /// </summary>
        internal string Text => _text.Localized();
    }
}
