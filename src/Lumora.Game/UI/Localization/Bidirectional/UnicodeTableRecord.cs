/*
 * Pairs a code point with its direction and moves it between text and binary. Parse builds a
 * record from text; Write and Read share a form of five bytes, four for the code and then one for
 * the category.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>A code point and its writing direction.</summary>
internal readonly record struct UnicodeTableRecord(int Code, BidirectionalCategory BidirectionalCategory)
{
    public bool IsRightToLeft =>
        BidirectionalCategory is BidirectionalCategory.RightToLeft or BidirectionalCategory.RightToLeftArabic;

    public static UnicodeTableRecord Read(BinaryReader reader) =>
        new(reader.ReadInt32(), (BidirectionalCategory)reader.ReadByte());

    /// <summary>From a line of the Unicode Character Database's <c>UnicodeData.txt</c>.</summary>
    public static UnicodeTableRecord Parse(string line)
    {
        var fields = line.Split(';');
        // The code is hexadecimal and the fifth field is the direction: "05D0;HEBREW LETTER
        // ALEF;Lo;0;R" gives 1488 and RightToLeft.
        return new(int.Parse(fields[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture), fields[4] switch
        {
            "L" => BidirectionalCategory.LeftToRight,
            "R" => BidirectionalCategory.RightToLeft,
            "AL" => BidirectionalCategory.RightToLeftArabic,
            _ => BidirectionalCategory.Undefined,
        });
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Code);
        writer.Write((byte)BidirectionalCategory);
    }
}
