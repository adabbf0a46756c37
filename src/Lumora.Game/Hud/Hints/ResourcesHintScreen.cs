/*
 * Fits the popup to the requested resource, then closes it with the answer of the clicked row, or
 * with Cancel when it is dismissed. Fill chooses the icon, the title and the visible rows. The
 * popup only reports the choice: its opener, such as NotEnough, receives the Result and does the
 * leading. With a null input the content stays as the scene has it, but the buttons are still
 * wired.
 */
namespace Lumora.Hud;

/// <summary>Tells where a rare resource comes from, and offers to lead there.</summary>
internal sealed class ResourcesHintScreen
    : PopupScreen<ResourcesHintScreen, ResourcesHintScreen.Input?, ResourcesHintScreen.Result?>
{
    private const string LighthouseKey = "hint_lighthouse_key";
    private const string ChartKey = "hint_chart_key";

    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required Image _resourceIcon;
    [Serialized] internal required LocalizedTextModule _title;
    [Serialized] internal required Image _storeOfferIcon;
    [Serialized] internal required Sprite _scrollsSprite;
    [Serialized] internal required Sprite _gemsSprite;
    [Serialized] internal required Row[] _rows;

    internal enum HintResult
    {
        Cancel = 0,
        ShowPortal = 1,
        ShowStore = 2,
        ShowLighthouse = 3,
        ShowEnergyFactory = 4,
    }

    protected override void OnLoaded(Input? input)
    {
        if (input is not null)
            Fill(input);
        foreach (var row in _rows)
            row.Button.OnClick += () => Close(new Result(row.Answer));
        DismissOn(_touchBlocker);
        base.OnLoaded(input);
    }

    protected override void Dismiss() => Close(new Result(HintResult.Cancel));

    private void Fill(Input input)
    {
        // Gold's icon and title also serve for any resource that has none of its own here.
        var (shown, title) = input.Resource switch
        {
            ResourceType.Energy => (ResourceType.Energy, "energy_hint_key"),
            ResourceType.Map => (ResourceType.Map, "maps_hint_key"),
            ResourceType.Scroll => (ResourceType.Scroll, "scrolls_hint_key"),
            _ => (ResourceType.Gold, "gems_hint_key"),
        };
        _resourceIcon.Sprite = GameSettings.Instance.GetResourceIcon(shown);
        _title.SetKey(title);
        _storeOfferIcon.Sprite = shown == ResourceType.Scroll ? _scrollsSprite : _gemsSprite;

        foreach (var row in _rows)
        {
            // The answer stays ShowLighthouse in both cases and only the text changes. It has to
            // agree with the target search in NotEnough, which falls back to the nearest map when
            // no lighthouse is found.
            if (row.Answer == HintResult.ShowLighthouse)
                row.Text.SetKey(NotEnough.ChartLiesHere ? ChartKey : LighthouseKey);
            // The store row follows the opener's flag alone, the others follow the resource: a
            // scroll with ShowStore set shows the store and the portal. The last arm serves the
            // energy factory row.
            row.Root.SetActive(row.Answer switch
            {
                HintResult.ShowStore => input.ShowStore,
                HintResult.ShowPortal => input.Resource is ResourceType.Gold or ResourceType.Scroll,
                HintResult.ShowLighthouse => input.Resource == ResourceType.Map,
                _ => input.Resource == ResourceType.Energy,
            });
        }
    }

    internal sealed record Input(ResourceType Resource, bool ShowStore);

    internal sealed record Result(HintResult HintResult);

    internal sealed record Row(HintResult Answer, SceneObject Root, DadidButton Button, LocalizedTextModule Text);
}
