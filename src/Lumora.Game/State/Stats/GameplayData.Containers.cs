/*
 * Defines how a stat gets its number and how others learn of it. Initialize attaches a container's
 * handler to its sources, and the handler writes Value, whose setter notifies the subscribers. The
 * boosted kinds build InitialValue in layers, first the floored upgrade value and then the player
 * level's part, and pass the result through the save's boosts. GameSettings and GameSaveData must
 * be available before Initialize is called.
 */
namespace Lumora.State;

// The kinds of value. Initialize can run many times, so each removes its handler before adding it.
internal sealed partial class GameplayData
{
    /// <summary>One stat. It is 0 until first computed, and announces every recomputation, changed or not.</summary>
    internal abstract class BaseValueContainer
    {
        private float _value;

        internal event Action<float>? ValueChanged;

        internal float Value
        {
            get => _value;
            set
            {
                // Stored before the event is raised, so a listener that reads Value sees the new
                // number.
                _value = value;
                ValueChanged?.Invoke(value);
            }
        }

        internal abstract void Initialize();

        /// <summary>Calls back at once with the current value, and again on every recomputation.</summary>
        internal void Subscribe(Action<float>? callback)
        {
            ValueChanged += callback;
            callback?.Invoke(_value);
        }

        internal void Unsubscribe(Action<float>? callback) => ValueChanged -= callback;

        /// <summary>
        /// Removing works because two delegates for the same method on the same object are equal,
        /// and it does nothing if the handler is not attached. It also relies on
        /// GetUpgradeDescriptor returning the same instance each time; otherwise the old descriptor
        /// would keep its handler.
        /// </summary>
        protected static IUpgradeDescriptor FollowUpgrade(UpgradeType upgradeType, Action onApplied)
        {
            var descriptor = GameSettings.Instance.GetUpgradeDescriptor(upgradeType);
            descriptor.UpgradeApplied -= onApplied;
            descriptor.UpgradeApplied += onApplied;
            return descriptor;
        }
    }

    /// <summary>A value raised by the boosts of equipment and monuments.</summary>
    internal abstract class BaseBoostValueContainer(StatType boostType, float decrementValue) : BaseValueContainer
    {
        /// <summary>The value before boosts.</summary>
        internal abstract float InitialValue { get; }

        internal float DecrementValue => decrementValue;

        internal override void Initialize()
        {
            GameSaveData.Instance.UnsubscribeBoostRecalculationEvent(boostType, OnUpgradeApplied);
            GameSaveData.Instance.SubscribeBoostRecalculationEvent(boostType, OnUpgradeApplied);
            OnUpgradeApplied();
        }

        /// <summary>
        /// InitialValue is read anew on each call, so this one handler serves upgrade, boost and
        /// player level changes.
        /// </summary>
        protected void OnUpgradeApplied() =>
            Value = GameSaveData.Instance.ApplyBoostStats(boostType, InitialValue, DecrementValue);
    }

    /// <summary>A fixed number, boosted.</summary>
    internal abstract class BoostValueContainer(StatType boostType, float initialValue, float decrementValue = 0f)
        : BaseBoostValueContainer(boostType, decrementValue)
    {
        internal override float InitialValue => initialValue;
    }

    /// <summary>An upgrade's current value, boosted.</summary>
    internal abstract class BoostAndUpgradeValueContainer(UpgradeType upgradeType, StatType boostType)
        : BaseBoostValueContainer(boostType, 0f)
    {
        /// <summary>
        /// A missing descriptor counts as 0, which MinValue may then raise.
        /// </summary>
        internal override float InitialValue => MathF.Max(MinValue, UpgradeDescriptor?.GetCurrentLevelValue() ?? 0f);

        protected IUpgradeDescriptor? UpgradeDescriptor { get; private set; }
        protected virtual float MinValue => 0f;

        internal override void Initialize()
        {
            // Must come before base.Initialize, which computes the value from UpgradeDescriptor.
            // The other way round, the first value would come from the floor alone.
            UpgradeDescriptor = FollowUpgrade(upgradeType, OnUpgradeApplied);
            base.Initialize();
        }
    }

    /// <summary>An upgrade's current value plus what the player level adds, boosted.</summary>
    internal abstract class ProgressBoostAndUpgradeValueContainer(UpgradeType upgradeType, StatType boostType)
        : BoostAndUpgradeValueContainer(upgradeType, boostType)
    {
        /// <summary>
        /// The floor applies before the addition: an upgrade value of 0, a floor of 100 and a level
        /// part of 20 give 120, and the boosts act on that 120.
        /// </summary>
        internal override float InitialValue => base.InitialValue + ProgressValue;

        protected abstract float ProgressValue { get; }
        protected static int PlayerLevelIndex => GameSaveData.Instance.PlayerXPLevel - 1;

        internal override void Initialize()
        {
            GameSaveData.Instance.PlayerXPUpdated -= OnPlayerXPUpdated;
            GameSaveData.Instance.PlayerXPUpdated += OnPlayerXPUpdated;
            base.Initialize();
        }

        private void OnPlayerXPUpdated(int xp, int previousLevel, int currentLevel, Vector3? sourcePosition)
        {
            // XP gained within a level does not change the level's part, and skipping it spares
            // the listeners a needless announcement.
            if (previousLevel != currentLevel)
                OnUpgradeApplied();
        }
    }

    /// <summary>An upgrade's current value.</summary>
    internal abstract class UpgradeValueContainer(UpgradeType upgradeType) : BaseValueContainer
    {
        private IUpgradeDescriptor? _upgradeDescriptor;

        internal override void Initialize()
        {
            _upgradeDescriptor = FollowUpgrade(upgradeType, OnUpgradeApplied);
            OnUpgradeApplied();
        }

        private void OnUpgradeApplied() => Value = _upgradeDescriptor!.GetCurrentLevelValue();
    }

    /// <summary>An upgrade's value at the level that one dedicated factory has reached.</summary>
    internal sealed class DedicatedFactoryValueContainer(string id, UpgradeType upgradeType) : BaseValueContainer
    {
        internal override void Initialize()
        {
            var level = GameSaveData.Instance.GetDedicatedFactoryLevelContainer(id);
            level.UnsubscribeLevelChanged(OnDedicatedFactoryLevelChanged);
            level.SubscribeLevelChanged(OnDedicatedFactoryLevelChanged);
        }

        /// <summary>
        /// The index counts from 0 and upgrade levels from 1, so index 0 reads the value of level
        /// 1. The level is this factory's own, not the upgrade's current one.
        /// </summary>
        private void OnDedicatedFactoryLevelChanged(int levelIndex) =>
            Value = GameSettings.Instance.GetUpgradeDescriptor(upgradeType).GetValue(levelIndex + 1);
    }
}
