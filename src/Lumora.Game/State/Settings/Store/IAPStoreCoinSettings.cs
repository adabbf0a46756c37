namespace Lumora.State;

/// <summary>A pack of one currency that grows as the player gets further.</summary>
internal sealed class IAPStoreCoinSettings
{
    [Serialized] internal string _productId = "";
    [Serialized] internal StoreScreenRewardSettings _reward; // at step 0
    [Serialized] internal int[] _amountSteps = []; // the amount at step 1, 2 and so on

    internal string ProductId => _productId;
    internal StoreScreenRewardSettings Reward => _reward;
    internal IReadOnlyList<int> AmountSteps => _amountSteps;

    internal StoreScreenRewardSettings GetRewardForStep(int step) =>
        step < 1 ? _reward : _reward with { Amount = _amountSteps.AtClamped(step - 1, _reward.Amount) };

    internal StoreScreenRewardSettings GetRewardForCurrentStep() => GetRewardForStep(GameSaveData.Instance.StoreScreenRewardStep);
}
