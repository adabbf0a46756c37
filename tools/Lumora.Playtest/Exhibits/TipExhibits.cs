/*
 * Shows the story chat and the game's bubbles, pointers and shade on the running island rather
 * than on a bare sheet. OnIsland starts play, lets it run for a second, calls the exhibit's own
 * action and waits again before the exhibit ends. Chat takes its own path, since it needs the
 * story told and waits for the chat's screen. Near supplies the anchors, placed relative to the
 * hero, to which bubbles and arrows are attached.
 */
namespace Lumora.Playtest;

/// <summary>The story chat, the bubbles and all that points at things, over the main island.</summary>
internal sealed class TipExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new(nameof(StartVavuvaScreen), stage => Chat(stage, taps: 3)),
        new($"{nameof(StartVavuvaScreen)}-first-line", stage => Chat(stage, taps: 0)),
        OnIsland("tips-bubbles", stage =>
        {
            Message.Create(Near(stage, 0f, 11f), "vavuva_girl_2_key");
            GameSaveData.Instance.AddResource(GameSaveData.PlayerStorage, ResourceType.Stone, 1, null);
            MessageInfo.Create(MessageInfoType.Icon, Near(stage, -3f, -3f), new() { Icon = ToolModels.Pickaxe.Icon });
            MessageInfo.Create(MessageInfoType.Icon, Near(stage, 3f, -3f), new()
            {
                Icon = ToolModels.Axe.Icon,
                DescriptionKey = "lv_short_key",
                Formatter = MessageInfoData.Inserting(3),
            });
            MessageInfo.Create(MessageInfoType.BaseButton, Near(stage, 0f, -9f), new()
            {
                Icon = ResourceModels.Fish.Icon,
                IconScale = 0.7f,
                DescriptionKey = "fish_collect_tip_key",
            });
        }),
        OnIsland("tips-shade", _ =>
        {
            // The shade and the click hint are both bound to the same counter, so they have to
            // share this one target.
            var (tutorial, target) = (GameManager.Instance.TutorialController,
                HudManager.Instance.GetCurrencyControl(0)!.Transform);
            tutorial.Shade.ShowBindedToRectTransform(target);
            tutorial.ClickTutorial.ShowBindedToUiObject(target, new Vector3(0f, -40f, 0f));
            TutorialMessage.Create("use_glyph_tutorial_message_key".Localized(), hideByClick: false);
        }),
        OnIsland("tips-pointers", stage =>
        {
            // One anchor serves the silhouette and the slide hint below, so the hint leads from
            // the hero to the very spot where the house is outlined.
            var site = Near(stage, -3f, -5f);
            var house = BuildingModels.House.Spawn(site.SceneObject, yaw: 180f);
            // Switched off before the silhouette is made from it, so that the house itself does
            // not stand at the site.
            house.SetActive(false);
            ObjectSilhouette.Create(site, house);
            HintArrow.Create(Near(stage, 3f, 0f).Position);
            HintArrowUI.Create(HudManager.Instance.GetCurrencyControl(0)!.Transform.Position);
            GameManager.Instance.TutorialController.SlideTutorial.ShowBindedToObjectPair(stage.Hero.Transform, site, delay: 1f);
            GameManager.Instance.HudManager.Announcer.ShowGoodInfinite();
        }),
    ];

    private static void Chat(Stage stage, int taps)
    {
        // The flag is raised only around Play, which reads it as it starts, and is lowered again
        // so that later plays on this stage do not inherit it.
        stage.TellsStory = true;
        stage.Play();
        stage.TellsStory = false;
        var chat = stage.WaitFor(UIScreenLayout.FindScreen<StartVavuvaScreen>, "the story");
        stage.Wait(1.2f);
        // Each tap is followed by half a second: three taps end 2.7 s after the screen is found,
        // and zero taps leave the first line showing after 1.2 s.
        for (var i = 0; i < taps; i++)
        {
            stage.Click(chat._button);
            stage.Wait(0.5f);
        }
    }

    private static Exhibit OnIsland(string name, Action<Stage> show) => new(name, stage =>
    {
        stage.Play();
        stage.BeginPlay();
        stage.Wait(1f);
        show(stage);
        stage.Wait(1.35f);
    });

    /// <summary>
    /// Each call adds a new anchor object to the location. The offset is along the ground, so (-3,
    /// -3) keeps the hero's height, and it is taken from where he stands at the time of the call.
    /// </summary>
    private static Transform Near(Stage stage, float x, float z) =>
        Location.Instance.SceneObject.AddChild("Anchor", stage.Hero.Transform.Position + new Vector3(x, 0f, z)).Transform;
}
