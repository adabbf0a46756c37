/*
 * Gives the hero a catch trigger, the views of what he has caught and the component that makes him
 * a threat to animals. The catcher is built first, since both views and the threat refer to it,
 * and the views are then handed back to it. AddAnimalHandling reads the hero's animator, attack,
 * tools and collector and requires a CharacterInventory on the root, so it must run after all of
 * these are in place.
 */
namespace Lumora.Content;

internal static partial class HeroTemplate
{
    private const float CatchReach = 0.8f;
    /// <summary>
    /// Sets both the space that the view is told of and the number of places built, which must
    /// agree.
    /// </summary>
    private const int SackSpace = 4;

    private static readonly AnimationGraph SackGraph = Swelling();

    /// <summary>Lets him scare, hunt and carry animals.</summary>
    private static void AddAnimalHandling(SceneObject root, PlayerCharacter hero)
    {
        var tips = hero._resourceCollector._messageInfoHandlerResource!;
        var reach = root.AddChild("CatchTrigger", Vector3.Up * 0.6f);
        reach.Layer = ObjectLayer.PlayerTrigger;
        reach.Add(new SphereCollider { Radius = CatchReach, IsTrigger = true });
        var catcher = reach.Add(new PlayerAnimalCatcher
        {
            _resourceCollector = hero._resourceCollector,
            _playerAnimator = hero._animator,
            _attack = hero._attack,
            _tools = hero._toolController,
            _playerCharacter = hero,
            _messageInfoHandlerResource = tips,
        });
        // Catcher and view refer to each other, so this side can be set only once both exist.
        catcher._holdingViewHandler = root.Add(new HoldingViewHandler
        {
            _playerAnimator = hero._animator,
            _animalCatcher = catcher,
            _typeStateHandler = CatchingType.SingleAnimal,
        });

        var sack = Hidden(root.AddChild("Sack", new Vector3(0f, 0.55f, -0.85f)));
        // The clip in Swelling finds this child by its name; under another name the sack would not
        // swell.
        FarmModels.AnimalSack.Spawn(sack.AddChild("Cloth"));
        catcher._sackViewHandler = root.Add(new SackViewHandler
        {
            _animalCatcher = catcher,
            _sackSpace = SackSpace,
            _typeStateHandler = CatchingType.AnimalSack,
            _sackItself = sack,
            _chickens = [.. Enumerable.Range(0, SackSpace).Select(place => SackPlace(sack, place))],
            _sackAnimator = sack.Add(new Animator { Graph = SackGraph }),
        });
        root.Add(new PlayerCharacterAnimalThreat
        {
            _playerCharacter = hero,
            _catcher = catcher,
            _characterInventory = root.Require<CharacterInventory>(),
            _messageInfoHandlerResource = tips,
        });
    }

    private static SackView SackPlace(SceneObject sack, int place)
    {
        // Four places come out at 135, 225, 315 and 405 degrees, one to each corner; a fifth would
        // land on the first.
        var yaw = 135f + place * 90f;
        // Only the offset is turned: the seat keeps the sack's heading, and each hen gets the yaw
        // itself, so she faces outwards.
        var seat = sack.AddChild("Place", Quaternion.Euler(0f, yaw, 0f).Rotate(new Vector3(0f, 0.5f, 0.2f)));
        seat.Transform.LocalScale = new Vector3(0.65f);
        // Every place holds a model of each animal that goes in the sack, so any of them can show
        // there.
        var hens = Livestock.All.Where(animal => animal.Carried == CatchingType.AnimalSack);
        return seat.Add(new SackView
        {
            _containers = [.. hens.Select(hen =>
                new SackView.Container { _type = hen.Resource, _object = hen.Model.Spawn(seat, yaw: yaw) })],
        });
    }

    private static AnimationGraph Swelling()
    {
        var graph = new AnimationGraph("Sack");
        graph.State("Fill", new MotionBlend("Value", (0f, Girth(0.75f)), (1f, Girth(1.3f))));
        return graph;

        // Height stays at 1, so the cloth grows only in girth, from 0.75 at Value 0 to 1.3 at 1.
        static AnimationClip Girth(float size) =>
            new AnimationClip("Girth", 1f, loop: true).Scale("Cloth", _ => new Vector3(size, 1f, size));
    }
}
