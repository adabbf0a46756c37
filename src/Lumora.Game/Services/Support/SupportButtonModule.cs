/*
 * Ties the support page to the button's click only while the module is enabled; unsubscribing on
 * disable keeps handlers from piling up.
 */
namespace Lumora.Services;

/// <summary>Makes a button open the support page.</summary>
internal sealed class SupportButtonModule : ComponentModule<DadidButton>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        MainComponent?.OnClick += SupportServiceHelper.OpenSupportPage;
    }

    protected override void OnDisable() => _mainComponent?.OnClick -= SupportServiceHelper.OpenSupportPage;
}
