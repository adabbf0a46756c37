/*
 * Checks what chests, crates, debris and fog keep or drop when their objects are cloned,
 * re-entered, reused or removed. The tests run against the live scene and advance it by ticks,
 * since routines, debris and fog change only as time passes. State carries over by different
 * routes: a chest by its id, a crate by a second entry to the same cave, debris by its factory,
 * and fog by a mask file.
 */
using System.Globalization;
using Lumora.Content;

namespace Lumora.Game.Tests;

public sealed class CaveObjectTests : RunningGameTest
{
    [Fact]
    public void AnOpenedChestStaysOpenInAnyLanguage()
    {
        var template = Scenes.BuildTemplate(() => ChestTemplates.Create("Chest").Action);
        (template._caveResourceChest, template.Transform.Position) = (true, new Vector3(1.25f, 0f, 500f));
        var shelf = Location.Instance.SceneObject.AddChild("Shelf").Transform;
        var (chest, steps) = (template.Clone(shelf), "");
        chest.StartRoutine(chest.Collect(shelf, 0.2f, _ => steps += "spill ", () => steps += "gone"));
        TickSeconds(0.6f);
        Assert.Equal("spill ", steps);
        TickUntil(() => steps == "spill gone");
        chest.SceneObject.DestroyNow();

        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var again = template.Clone(shelf);
        // The number is the squared length of the position, 1.25² + 500² = 250001.5625, to one
        // decimal. It keeps its point under a comma culture, so the second clone finds the first
        // one's opened state.
        Assert.Equal("Level-250001.6-Chest-0", again.StaticObjectId);
        Assert.False(again._collider!.Enabled);
        Assert.Equal(100f, again._cover.LocalRotation.AngleTo(Quaternion.Identity), 0.1f);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    [Fact]
    public void ABrokenCrateLeavesDebrisAndIsGoneOnTheNextVisit()
    {
        Enter("Cellar", things: """{ "kind": "breakable", "at": [6, 6] }""");
        Scenes.Find<EnemyResourceEmitter>()!.Health!.FakeKill();
        Assert.Single(EnemyResourceEmitterBrokenFactory.Instance.ActiveProducts);

        Enter("Cellar");
        // An inactive crate is skipped by a plain search, hence includeInactive.
        Assert.False(Scenes.Find<EnemyResourceEmitter>(includeInactive: true)!.SceneObject.IsActive);
    }

    [Fact]
    public void ReusedDebrisStartsFromTheSameLayout()
    {
        var pose = new SceneObject("Crate").Transform;
        var debris = EnemyResourceEmitterBroken.Create(EnemyResourceEmitterType.Decore_Crate, pose);
        // ToList copies the positions now; a lazy query would reread the moved parts and equal
        // itself below.
        var layout = debris._parts.Select(part => part.Transform.LocalPosition).ToList();
        TickUntil(() => !debris.SceneObject.IsActive);
        Assert.NotEqual(layout, debris._parts.Select(part => part.Transform.LocalPosition));

        Assert.Same(debris, EnemyResourceEmitterBroken.Create(EnemyResourceEmitterType.Decore_Crate, pose));
        Assert.Equal(layout, debris._parts.Select(part => part.Transform.LocalPosition));
    }

    [Fact]
    public void TheFogStoresItsMaskAndTreatsAnUnreadableOneAsNone()
    {
        var fog = FogTemplates.Spawn(Location.Instance.SceneObject, new Vector2(80f), Color.Black);
        File.WriteAllText(fog.Filename, "no picture");
        Tick(5);
        Assert.False(fog.LoadMaskTexture());

        // Disabling the fog writes its mask over the unreadable text, so the next load succeeds.
        fog.Enabled = false;
        Assert.True(fog.LoadMaskTexture());
        var mask = Texture.FromPng(File.ReadAllBytes(fog.Filename))!;
        Assert.Equal((1024, Color.White), (mask.Width, mask.GetPixel(0, 0)));
    }

    [Fact]
    public void ARemovedFogLeavesNoMaskBehind()
    {
        var fog = FogTemplates.Spawn(Location.Instance.SceneObject, new Vector2(80f), Color.Black);
        Tick(5);
        // Saving first puts a file on disk; without it the last assertion could pass with nothing
        // deleted.
        fog.SaveMaskTexture();
        Location.Instance.PlayerCharacter!.SceneObject.DestroyNow();
        Tick(2);
        Assert.False(fog.SceneObject.IsActive);
        Assert.False(File.Exists(fog.Filename));
    }
}
