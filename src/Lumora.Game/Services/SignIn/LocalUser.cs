namespace Lumora.Services;

/// <summary>The player as the platform knows them. On a desktop that is a local profile with a random id.</summary>
internal static class LocalUser
{
    private const string IdKey = "LocalUser.Id";

    private static string _profileId = "";

    static LocalUser() => Statics.OnReset(() => (_profileId, IsAuthenticated) = ("", false));

    public static bool IsAuthenticated { get; private set; }

    /// <summary>Empty until authenticated. It alone logs in to the player's account, so it must not be logged.</summary>
    public static string Id => IsAuthenticated ? _profileId : "";

    /// <summary>Opens the profile, making it on first use, and calls back in the next frame.</summary>
    public static void SignIn(Action<bool> callback) => MainThread.Post(() => callback(TryOpenProfile()));

    public static void Authenticate(Action<bool> callback) => MainThread.Post(() => callback(IsAuthenticated = TryOpenProfile()));

    private static bool TryOpenProfile()
    {
        try
        {
            _profileId = Deployment.Current.ProfileId is { Length: > 0 } shared ? shared : LoadOrCreateId();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An id that is forgotten at exit would strand whatever is saved under it.
            Log.Warning("The local profile could not be stored.", error);
            return false;
        }
    }

    private static string LoadOrCreateId()
    {
        if (Preferences.GetString(IdKey) == "")
            Preferences.Set(IdKey, Guid.NewGuid().ToString("N"));
        Preferences.Save();
        return Preferences.GetString(IdKey);
    }
}
