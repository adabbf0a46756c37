namespace Lumora.Hud;

/// <summary>The platform's user id as the player sees it.</summary>
internal static class SocialUtilities
{
    private const string Prefix = "T:_";
    private const int ShortLength = 10;

    public static string TrimSocialID(string id) => id.StartsWith(Prefix, StringComparison.Ordinal) ? id[Prefix.Length..] : id;

    public static string TrimShortSocialID(string id)
    {
        id = TrimSocialID(id);
        return id[..Math.Min(id.Length, ShortLength)];
    }
}
