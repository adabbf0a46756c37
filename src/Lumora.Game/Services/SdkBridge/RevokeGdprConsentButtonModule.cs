namespace Lumora.Services;

/// <summary>A button that withdraws consent to data processing. It shows only where the law asks for consent.</summary>
internal sealed class RevokeGdprConsentButtonModule : ComponentModule<DadidButton>
{
    [Serialized] internal SceneObject? _buttonHolder;

    public DadidButton Button => MainComponent;

    public void SetVisible(bool visible)
    {
        Button.SceneObject.SetActive(visible);
        _buttonHolder?.SetActive(visible);
    }

    public void OnRevokeGdprConsent()
    {
        Button.OnClick -= OnRevokeGdprConsent;
        SetVisible(false);
        Zavido.RevokeGdprConsent();
    }

    protected override void OnCreate()
    {
        var applies = Zavido.IsGdprApplicable == true;
        if (applies)
            Button.OnClick += OnRevokeGdprConsent;
        SetVisible(applies);
    }
}
