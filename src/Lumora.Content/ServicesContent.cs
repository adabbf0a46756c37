namespace Lumora.Content;

/// <summary>What the platform services load, and their start before the first scene.</summary>
internal static class ServicesContent
{
    public static void Register()
    {
        SoundRig.Register();
        App.Starting += ZavidoApp.Init;
    }
}
