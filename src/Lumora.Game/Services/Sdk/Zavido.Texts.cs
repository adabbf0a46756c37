namespace Lumora.Services;

internal static partial class Zavido
{
    private static void ResetTexts()
    {
    }
}
