using SkiaSharp;

namespace Lumora.Engine;

/// <summary>Finds the machine's typefaces: the friendliest one installed, and stand-ins for the characters it lacks.</summary>
internal static class SystemFaces
{
    // Best first: Debian's package, then what macOS and Windows ship. The extra weight evens out how bold they look.
    private static readonly (string Family, float ExtraWeight)[] Preferred =
    [
        ("Quicksand", 0.02f),
        ("Nunito", 0.012f),
        ("Arial Rounded MT Bold", 0.008f),
        ("Comfortaa", 0.02f),
        ("Segoe UI", 0.01f),
        ("Trebuchet MS", 0.01f),
        ("Noto Sans", 0.008f),
        ("Liberation Sans", 0.008f),
        ("DejaVu Sans", 0f),
    ];

    private static readonly List<Face> Faces = [FindMain()];

    public static Face Main => Faces[0];

    /// <summary>The first face that has the character, or null when the machine has none.</summary>
    public static Face? Find(int character)
    {
        foreach (var face in Faces)
        {
            if (face.Has(character))
                return face;
        }

        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is not { } typeface)
            return null;

        var found = new Face(typeface, typeface.IsBold ? 0f : 0.01f);
        if (!found.Has(character))
            return null;

        Faces.Add(found);
        return found;
    }

    // A font manager may answer with a substitute instead of admitting that it lacks the family.
    public static Face? FindFamily(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family
            ? new Face(typeface, Array.Find(Preferred, known => known.Family == family).ExtraWeight)
            : null;

    private static Face FindMain()
    {
        foreach (var (family, _) in Preferred)
        {
            if (FindFamily(family) is { } face)
                return face;
        }

        return new Face(SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default, 0.01f);
    }
}
