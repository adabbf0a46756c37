namespace Lumora.Hud;

internal static partial class FlyingCurrencyFx
{
    /// <summary>One burst. Set the currency before the amount: the first count that is worked out stays.</summary>
    internal sealed class ShowOptions
    {
        /// <summary>Also aims the burst at that currency's counter, unless it has been aimed already.</summary>
        public Currency Currency
        {
            get;
            set
            {
                field = value;
                CurrencyControl = GameHudManager.Instance?.GetCurrencyControl((int)value);
                Parent ??= CurrencyControl?.RectTransform;
                TargetPosition ??= CurrencyControl?.Image.Transform.Position;
                RefreshParticlesCount();
            }
        }

        public int CurrencyAmount
        {
            get;
            set
            {
                field = value;
                RefreshParticlesCount();
            }
        }

        public int ParticlesCount { get; set; }
        public Vector3 SourcePosition { get; set; }
        public Vector3? TargetPosition { get; set; }
        public Transform? Parent { get; set; }
        public CurrencyControl? CurrencyControl { get; private set; }
        public float StartingScaleMin { get; set; } = 0.6f;
        public float StartingScaleMax { get; set; } = 1f;
        public bool SetCurrencyControlOnTop { get; set; } = true;

        /// <summary>After the last landing, or at once when there is nothing to show.</summary>
        public Action? Callback { get; set; }

        public Action? FirstHitCallback { get; set; }

        /// <summary>At every landing.</summary>
        public Action? FlyEndRepeatFx { get; set; }

        public bool Validate() => Parent.Exists() && TargetPosition.HasValue && ParticlesCount > 0;

        private void RefreshParticlesCount()
        {
            if (ParticlesCount < 1)
                ParticlesCount = GetParticlesCountFor(CurrencyAmount, Currency);
        }
    }
}
