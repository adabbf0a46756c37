namespace Zuzori;

/// <summary>The token of work that lasts as long as the process. Nothing cancels it.</summary>
internal sealed class GlobalCancellationTokenSource : CancellationTokenSource
{
    private static GlobalCancellationTokenSource? _instance;

    static GlobalCancellationTokenSource() => Statics.OnReset(() => _instance = null);

    public static CancellationToken GlobalToken => (_instance ??= new GlobalCancellationTokenSource()).Token;
}
