/*
 * Builds the hero's fishing reach and fisher, and links his pet controller to his tools, agent and
 * sound. The reach starts inactive and the fisher disabled. AddFisher needs a collector that
 * already has its animator and tools.
 */
namespace Lumora.Content;

// What he needs to fish while swimming, and to ride.
internal static partial class HeroTemplate
{
    private static SceneObject AddFishingReach(SceneObject root, ResourceCollector collector)
    {
        var reach = Hidden(root.AddChild("FishingTrigger"));
        var ring = SeaContent.AddReach(reach, radius: 3.5f, height: 0.08f);
        reach.Add(new PlayerFishingTrigger { _resourceCollector = collector, _renderer = ring, _color = SeaContent.ReachColor });
        return reach;
    }

    private static PlayerFisher AddFisher(SceneObject root, ResourceCollector collector) => root.Add(new PlayerFisher
    {
        Enabled = false,
        _fisher = collector.Animator!,
        _toolController = collector.ToolController!,
        _messageInfoHandlerResource = collector.MessageInfoHandlerResource,
    });

    /// <summary>
    /// Must run after the collector has its audio emitter, which is read here once.
    /// </summary>
    private static void WirePets(PlayerCharacter hero)
    {
        var pets = hero._toolController._characterPetController = hero._characterPetController;
        (pets._agent, pets._playerAudioEmitter) = (hero._agent, hero._resourceCollector.AudioEmitter);

        // A child of its own, so that this trigger has a layer apart from the hero's.
        var watch = hero.SceneObject.AddChild("EnemiesNearPet");
        watch.Layer = ObjectLayer.PlayerTrigger;
        watch.Add(new CharacterPetControllerTrigger { _collider = watch.Add(new SphereCollider { IsTrigger = true }) });
    }
}
