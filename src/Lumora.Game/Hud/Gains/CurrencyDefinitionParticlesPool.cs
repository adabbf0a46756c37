/*
 * Builds a new image under the given parent at each request, with the sprite that the HUD manager
 * holds for the currency, and destroys it on return, keeping nothing for reuse.
 */
namespace Lumora.Hud;

/// <summary>Makes plain icons of a currency.</summary>
internal sealed class CurrencyDefinitionParticlesPool(Currency currency) : IParticlesPool
{
    public Image Get(Transform parent)
    {
        var rect = UiRect.Create("CurrencyParticle", parent, new Vector2(100f));
        rect.SceneObject.Layer = parent.SceneObject.Layer;
        var icon = GameHudManager.Instance?.GetCurrencyDefinition((int)currency).Icon;
        return rect.Add(new Image { Sprite = icon, TakesHits = false });
    }

    public void Return(Image image) => image.OrNull()?.SceneObject.Destroy();
}
