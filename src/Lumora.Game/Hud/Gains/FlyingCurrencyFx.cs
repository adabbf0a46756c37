/*
 * Turns a set of options into a staggered flight of icons. Show checks the options and finds or
 * creates the pool of the currency, then Launch gives each icon its own tweens for position, alpha
 * and scale, all tied to the image so that its landing can stop them together. The pools are
 * shared by later bursts until the statics are reset.
 */
namespace Lumora.Hud;

/// <summary>A burst of icons that springs from a point and flies to the HUD's counter of that currency.</summary>
internal static partial class FlyingCurrencyFx
{
    private const int FewestInBurst = 15;
    private const int MostInBurst = 30;
    private const float SpringTime = 0.2f;
    private const float FlightTime = 0.7f;
    private const float FadeTime = 0.1f;
    private const float Stagger = 0.03f;

    private static readonly Dictionary<Currency, IParticlesPool> Pools = [];

    static FlyingCurrencyFx() => Statics.OnReset(Pools.Clear);

    /// <summary>
    /// Below 15 the count is the amount itself, so zero gives no icons and Show goes straight to
    /// the callback. From 15 up it is divided and held within 15 to 30: 2000 of money gives 20,
    /// while 2000 of another currency gives 200, cut to 30.
    /// </summary>
    public static int GetParticlesCountFor(int amount, Currency currency) => amount < FewestInBurst
        ? amount
        : Math.Clamp(amount / (currency == Currency.Money ? 100 : 10), FewestInBurst, MostInBurst);

    public static void Show(ShowOptions options)
    {
        if (!options.Validate())
        {
            options.Callback?.Invoke();
            return;
        }

        if (!Pools.TryGetValue(options.Currency, out var pool))
            Pools[options.Currency] = pool = new CurrencyDefinitionParticlesPool(options.Currency);

        for (var i = 0; i < options.ParticlesCount; i++)
        {
            if (pool.Get(options.Parent!) is not { } image)
            {
                options.Callback?.Invoke();
                return;
            }

            Launch(image, i, pool, options);
        }
    }

    private static void Launch(Image image, int index, IParticlesPool pool, ShowOptions options)
    {
        // The delay falls between spring and flight, so the icons spring out together and leave
        // one by one: index 10 waits 0.3 seconds.
        var (icon, delay) = (image.Transform, index * Stagger);
        var raised = options.SetCurrencyControlOnTop ? options.CurrencyControl : null;
        raised?.SetOnTop(true);

        var spring = Burst.Offset(30f, 150f);
        icon.Position = options.SourcePosition;
        Tween.Sequence()
            .Append(icon.TweenPosition(options.SourcePosition + options.Parent!.TransformVector(spring), SpringTime)
                .WithEase(Ease.OutExpo))
            .AppendInterval(delay)
            .Append(icon.FlyTo(options.TargetPosition!.Value, FlightTime, Burst.ArcOf(spring)).WithEase(Ease.InOutQuad))
            .AppendCallback(index == 0 ? options.FirstHitCallback : null)
            .AppendCallback(Land)
            .Unscaled().WithTarget(image);

        image.Color = Colors.TransparentWhite;
        // The fade-out starts at delay + 0.85 seconds, just before the landing at delay + 0.9; a
        // change to the flight times must be matched here.
        Tween.Sequence().Append(image.TweenAlpha(1f, FadeTime)).AppendInterval(delay + 0.75f)
            .Append(image.TweenAlpha(0f, FadeTime))
            .Unscaled().WithTarget(image);

        var scale = Rng.Range(options.StartingScaleMin, options.StartingScaleMax);
        if (MathF.Abs(scale - 1f) > 0.01f)
        {
            icon.LocalScale = new Vector3(scale);
            icon.TweenScale(1f, FlightTime).WithEase(Ease.InSine).WithDelay(delay + SpringTime).Unscaled().WithId(image);
        }

        void Land()
        {
            Tween.KillAll(image);
            pool.Return(image);
            options.FlyEndRepeatFx?.Invoke();
            // The delay grows with the index, so the highest index lands last and ends the burst
            // for all.
            if (index < options.ParticlesCount - 1)
                return;

            raised?.SetOnTop(false);
            options.Callback?.Invoke();
        }
    }
}
