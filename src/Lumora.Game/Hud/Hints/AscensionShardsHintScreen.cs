namespace Lumora.Hud;

/// <summary>Where orb shards come from: the arenas, the shard shop and the season pass.</summary>
internal sealed class AscensionShardsHintScreen : HintWithBattlePassScreen
{
    public static void Show(Action<ResourceHintResult>? callback) => Show(nameof(AscensionShardsHintScreen), callback);
}
