/*
 * Sets out pickups, chests, debris, badges and fog in the level that play opens with. InLevel is
 * the common path: it starts play, runs the level, calls the exhibit's action to place things and
 * lets the given seconds pass before the picture. Those seconds pick the moment in a drop or an
 * opening that is seen. Place makes an empty object in the level for things that need a transform
 * to sit on.
 */
namespace Lumora.Playtest;

/// <summary>Pickups, chests, debris, lock badges and the fog, in the first level.</summary>
internal sealed class PickupExhibits : IExhibitSource
{
    /// <summary>
    /// Shared by the resources placed here, so that they are still lying there when the picture is
    /// taken; single calls add Golden or Static to it.
    /// </summary>
    private const ResourceBehaviourType OnShow = ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontCollect;

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        InLevel("pickups-dropped", 1.3f, () =>
        {
            Resource.CreateSet(ResourceType.Wood, new Vector3(-2.5f, 1f, 4f), 5, OnShow, "");
            Resource.CreateSet(ResourceType.Money, new Vector3(2.5f, 1f, 4f), 8, OnShow, "");
            Resource.CreateSet(ResourceType.Stone, new Vector3(2.5f, 1f, -6f), 3, OnShow | ResourceBehaviourType.Golden, "");
            Resource.CreateDrop(ResourceType.Stone, new Vector3(0f, 0.5f, -8f), 1, OnShow | ResourceBehaviourType.Static, "")
                .SetFlash(1f, Color.Red);
            ToolResource.Create(UpgradeType.Pickaxe, new Vector3(-3f, 0f, -3f));
            BlueprintResource.Create("", new Vector3(-3f, 0f, 9f), isQuest: false);
            BlueprintResource.Create("", new Vector3(3f, 0f, 9f), isQuest: true);
            FakeResource.Create(FakeResourceType.XP, new Vector3(4f, 0f, 0f));
        }),
        InLevel("pickups-every-resource", 0.1f, () =>
        {
            // Eleven to a row, 1.1 apart from x -5.5 to 5.5, with rows 1.2 apart: index 0 lies at
            // z -9, and index 11 starts the next row at x -5.5, z -7.8.
            foreach (var (i, type) in PickupsContent.AllResources.Index())
                Resource.CreateDrop(type, new Vector3(i % 11 * 1.1f - 5.5f, 0.4f, i / 11 * 1.2f - 9f), 1,
                    OnShow | ResourceBehaviourType.Static, "");
        }),
        InLevel("pickups-props", 0.7f, () =>
        {
            ChestTemplates.Create("Closed").Body.Root.Transform.Position = new Vector3(-3f, 0f, 3f);
            var opening = ChestTemplates.Create("Opening").Action;
            opening.Transform.Position = new Vector3(3f, 0f, 3f);
            // The opening starts here, once the chest is in place, and InLevel's wait of 0.7
            // seconds then catches it under way.
            opening.FakeCollect();
            EnemyResourceEmitterBroken.Create(EnemyResourceEmitterType.Decore_Crate, Place(-3f, -2f));
            ResourcesLibrary.Instance.CreateCarriageObject(ResourceType.Wood, Place(3f, -0.5f));
            Place(3.6f, -3.2f).SceneObject.Add(new GrassAgent());

            // The badges belong to the interface and not to the world, so they get a screen root
            // of their own and are placed by anchored position.
            var badges = Ui.ScreenRoot("Badges");
            BlueprintLockIndicator.Create(badges, IconType.QuestBlueprint).UiRect.AnchoredPosition = new Vector2(-150f, -700f);
            LevelLockIndicator.Create(badges, 12).UiRect.AnchoredPosition = new Vector2(150f, -700f);
        }),
        InLevel("pickups-fog", 0.2f, () => FogTemplates.Spawn(Place(12f, 9f).SceneObject, new Vector2(90f, 120f), Paint.Ink)),
    ];

    /// <summary>
    /// Needs a loaded level, since the new object becomes a child of the current location; its
    /// height is 0.
    /// </summary>
    private static Transform Place(float x, float z) =>
        Location.Instance.SceneObject.AddChild("Place", new Vector3(x, 0f, z)).Transform;

    /// <summary>
    /// The order matters: show may use the current location, which Place reads, so it runs only
    /// after play has begun.
    /// </summary>
    private static Exhibit InLevel(string name, float seconds, Action show) => new(name, stage =>
    {
        stage.Play();
        GameManager.Instance.RunLevel();
        show();
        stage.Wait(seconds);
    });
}
