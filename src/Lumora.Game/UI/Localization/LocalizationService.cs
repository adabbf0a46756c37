/*
 * Resolves keys through a provider and keeps the current culture, its settings and the process's
 * culture in step. SetConfig stores what Run later applies: Run chooses the provider and the
 * culture, then announces that the service is ready. Lookups before that throw. A later change of
 * culture must first be accepted by the provider; only then does the service's own state follow
 * and listeners hear of it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace DadidTools;

/// <summary>Turns keys into texts of the current language.</summary>
internal sealed class LocalizationService
{
    public const string ServiceNotReadyMessage = "LocalizationService is not yet ready.";

    private static LocalizationService? _instance;

    private ILocalizationServiceConfig? _config;
    private Action<ILocalizationServiceConfig>? _configAction;
    private ILocalizationProvider? _provider;
    private CultureInfo? _currentCulture;

    static LocalizationService() => Statics.OnReset(() => _instance = null);

    /// <summary>Raised once; whoever comes late checks <see cref="IsReady"/>.</summary>
    public event Action? Ready;

    public event Action? ChangedCurrentCulture;

    public static LocalizationService Instance => _instance ??= new LocalizationService();

    public bool IsReady { get; private set; }

    /// <summary>Whether there is a real provider.</summary>
    public bool IsEnabled { get; private set; }

    public CultureInfo? DefaultCulture { get; private set; }

    /// <summary>The process's culture is kept equal to it. To change the language, call <c>SetCurrentCulture</c>.</summary>
    public CultureInfo CurrentCulture
    {
        get
        {
            // Reading can write: a process culture that has drifted is put back, so formatting
            // elsewhere follows the chosen language again.
            _currentCulture ??= Cultures.OfProcess;
            if (!_currentCulture.Equals(Cultures.OfProcess))
                Cultures.OfProcess = _currentCulture;
            return _currentCulture;
        }
        set => Cultures.OfProcess = _currentCulture = value;
    }

    public string? DefaultCultureName => DefaultCulture?.Name;

    public string CurrentCultureName => CurrentCulture.Name;

    public ILanguageSettings? DefaultLanguageSettings { get; private set; }

    public ILanguageSettings? CurrentLanguageSettings { get; private set; }

    public void SetConfig(ILocalizationServiceConfig? config, Action<ILocalizationServiceConfig>? configAction = null) =>
        (_config, _configAction) = (config, configAction);

    public void Run()
    {
        // This comes first because the configuring action may still change the culture and the
        // provider that are read below.
        var provider = Configure();
        IsEnabled = provider is not null;
        _provider = provider ?? new LocalizationProviderStub();
        DefaultCulture = _provider.DefaultCulture ?? Cultures.Named(TextTable.English);
        DefaultLanguageSettings = FindLanguageSettings(DefaultCulture);

        // If the provider refuses the wanted culture, its own is taken. A process in fr-FR with
        // texts only in en-US thus starts in en-US.
        var culture = _config?.CurrentCulture ?? Cultures.OfProcess;
        if (!culture.Equals(_provider.CurrentCulture) && !_provider.TryChangeCurrentCulture(culture))
            culture = _provider.CurrentCulture ?? DefaultCulture;
        CurrentCulture = culture;
        CurrentLanguageSettings = FindLanguageSettings(culture);

        // Set before the event, because handlers may look texts up at once and lookups demand it.
        IsReady = true;
        Ready?.Invoke();
    }

    public IEnumerable<CultureInfo> GetSupportedCultures()
    {
        AssertReady();
        // The stub would report one culture, but without a real provider none is offered.
        return IsEnabled ? _provider.GetSupportedCultures() : [];
    }

    public ILanguageSettings? GetLanguageSettings(CultureInfo culture)
    {
        AssertReady();
        return IsEnabled ? FindLanguageSettings(culture) : null;
    }

    public ILanguageSettings? GetLanguageSettings(string cultureName)
    {
        AssertReady();
        // "zh-CN" is looked up whole first, and then as "zh".
        return IsEnabled ? FindLanguageSettings(cultureName, cultureName.Split('-')[0]) : null;
    }

    public bool SetCurrentCulture(string cultureName) => SetCurrentCulture(Cultures.Named(cultureName));

    /// <summary>False, with nothing changed, when the provider does not have the culture.</summary>
    public bool SetCurrentCulture(CultureInfo culture)
    {
        AssertReady();
        // The culture already in use counts as success, and no event is raised.
        if (culture.Equals(CurrentCulture))
            return true;
        if (!_provider.TryChangeCurrentCulture(culture))
            return false;

        // Culture and settings are both updated before the event, so listeners that redraw see the
        // new language.
        CurrentCulture = culture;
        CurrentLanguageSettings = GetLanguageSettings(culture);
        ChangedCurrentCulture?.Invoke();
        return true;
    }

    public bool HasLocalizedString(string key)
    {
        AssertReady();
        return _provider.HasLocalizedString(key);
    }

    public LocalizedStringEntity GetLocalizedStringEntity(string key)
    {
        AssertReady();
        // The pattern does not match null, so a key without a text falls through to the last
        // return.
        if (_provider.GetLocalizedString(key) is var (text, culture))
        {
            if (culture.Equals(CurrentCulture))
                return new LocalizedStringEntity(culture, CurrentLanguageSettings, text);
            // A text in another culture carries that culture and its settings, so an English text
            // shown to an Arabic player is not drawn right to left. Without a configuration the
            // fallback is allowed.
            if (_config?.AllowCultureFallback ?? true)
                return new LocalizedStringEntity(culture, FindLanguageSettings(culture), text);
        }

        return _config?.AllowKeyReturn ?? true
            ? new LocalizedStringEntity(CurrentCulture, CurrentLanguageSettings, key)
            : throw new KeyNotFoundException($"Failed to resolve localization key '{key}'.");
    }

    /// <summary>
    /// The text is not formatted, so braces in it stay as they are; the overload with arguments
    /// treats them as placeholders.
    /// </summary>
    public string GetLocalizedString(string key) => GetLocalizedStringEntity(key).Value;

    /// <summary>Numbers are written in the culture of the text that was found.</summary>
    public string GetLocalizedString(string key, params object?[] args)
    {
        var entity = GetLocalizedStringEntity(key);
        return string.Format(entity.Culture, entity.Value, args);
    }

    private ILocalizationProvider? Configure()
    {
        if (_config is null)
            return null;

        // Runs on the stored configuration and is then dropped, so a second Run does not apply it
        // again.
        _configAction?.Invoke(_config);
        _configAction = null;
        // The configuration's own provider goes before the container's. Null, also when there is
        // no host, makes Run use the stub.
        return _config.LocalizationProvider ?? AppHost.Instance?.ServiceContainer.GetService<ILocalizationProvider>();
    }

    /// <summary>
    /// Settings for "pt" also serve pt-BR, unless pt-BR has its own.
    /// </summary>
    private LanguageSettings? FindLanguageSettings(CultureInfo culture) =>
        FindLanguageSettings(culture.Name, culture.TwoLetterISOLanguageName);

    private LanguageSettings? FindLanguageSettings(string cultureName, string language) =>
        _config?.LanguageSettings.Find(cultureName) ?? _config?.LanguageSettings.Find(language);

    /// <summary>
    /// The attribute tells the compiler that the provider is not null once this returns.
    /// </summary>
    [MemberNotNull(nameof(_provider))]
    private void AssertReady()
    {
        if (!IsReady || _provider is null)
            throw new InvalidOperationException(ServiceNotReadyMessage);
    }
}
