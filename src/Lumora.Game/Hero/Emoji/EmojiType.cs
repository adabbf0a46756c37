/*
 * Names the faces by number; Emoji.Initialize shows the first catalogue entry whose type equals
 * the requested one.
 */
namespace Lumora.Hero;

/// <summary>The faces that characters show.</summary>
internal enum EmojiType
{
    Aaa = 0,
    Glasses = 1,
    Heart = 2,
    Kiss = 3,
    Love = 4,
    Mig = 5,
    Money = 6,
    Oh = 7,
    Omg = 8,
    Shit1 = 9,
    Shit2 = 10,
    Smile = 11,
    Tongue = 12,
    Tss = 13,
}
