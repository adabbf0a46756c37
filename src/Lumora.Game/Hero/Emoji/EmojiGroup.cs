namespace Lumora.Hero;

/// <summary>The moods that an emoji fits.</summary>
[Flags]
internal enum EmojiGroup : byte
{
    Joy = 1,
    Sad = 2,
    Love = 4,
    Money = 8,
    Surprising = 16,
    Angry = 32,
}
