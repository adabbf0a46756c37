namespace Zized.AnimatorStateMachine;

/// <summary>Picks a random variant when its state is entered, by the first of its conditions that holds.</summary>
internal sealed class AnimatorRandomizer : StateBehaviour
{
    /// <summary>Leave condition empty for always true behaviour.</summary>
    internal SwitchCondition[] _conditions = [];

    protected override void OnStateEnter(Animator animator, StateInfo state)
    {
        if (Array.Find(_conditions, option => option.ConditionParameter is not { } flag || animator.GetBool(flag)) is { } chosen)
            animator.SetInt(chosen.SelectorParameter, Rng.Range(0, chosen.TotalVariants));
    }

    internal sealed class SwitchCondition
    {
        internal string _conditionParameter = "";
        internal required string _selectorParameter;
        internal required int _totalVariants;

        private int? _selectorParameterHash;
        private int? _conditionParameterHash;

        public int? ConditionParameter =>
            _conditionParameter.Length == 0 ? null : _conditionParameterHash ??= AnimatorId.Of(_conditionParameter);

        public int SelectorParameter => _selectorParameterHash ??= AnimatorId.Of(_selectorParameter);
        public int TotalVariants => _totalVariants;
    }
}
