namespace Lumora.Hero;

/// <summary>The pool of emojis, on the HUD's canvas.</summary>
internal sealed class EmojiFactory : Factory<EmojiFactory, Emoji>;
