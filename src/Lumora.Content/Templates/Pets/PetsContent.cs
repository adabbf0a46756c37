/*
 * Registers the pet factory, the pet choice screen and the four offer controllers for pets and
 * backpacks, and supplies the pickup that carries a pet. Pet builds the living animal with its
 * triggers, sounds and sleeping effect, while Pickup builds one body that holds a small figure of
 * each type. ChoiceScreen lays out a popup around a 3D view of the hero, who has a pet controller
 * of his own there.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The pets and their screen, and the controllers of what the hero takes along from level to level.</summary>
internal static class PetsContent
{
    /// <summary>
    /// Negative enum values are left out, so that no template or figurine is made for them.
    /// </summary>
    public static IEnumerable<CharacterPetType> Types => Enum.GetValues<CharacterPetType>().Where(type => type >= 0);

    public static void Register()
    {
        // The pig is built together with the factory; the factory gets the other types as keys
        // with a recipe.
        Pools.Register(
            () => new CharacterPetFactory { _templates = [Pet(CharacterPetType.Pig)], _lazyTemplates = new(Types, Pet) });
        Catalogue.RegisterScene(nameof(PetChoiceScreen), ChoiceScreen);
        BootScene.Add(boot =>
        {
            boot.Systems.Add(new CharacterPetOfferController());
            boot.Systems.Add(new CharacterPetActiveOfferController());
            boot.Systems.Add(new CharacterBackpackOfferController());
            boot.Systems.Add(new CharacterBackpackActiveOfferController());
        });
    }

    public static CharacterPetResource Pickup()
    {
        // The body is thrown without a model of its own, because the figurines are hung on its
        // mesh holder afterwards.
        var body = PickupTemplates.Thrown("Pet", null, 1f, PickupTemplates.Showy);
        return body.Root.Add(new CharacterPetResource
        {
            _type = FakeResourceType.CharacterPet,
            _resourceBehaviour = body.Drop,
            _meshRoot = body.MeshRoot,
            _pets = [.. Types.Select(type => new CharacterPetResource.Pet { _type = type, _object = Figurine(type) })],
        });

        // Each figure is fitted to a longest side of 1.5, so large and small pets appear at a
        // similar size, and all of them follow the motion of the drop's mesh.
        SceneObject Figurine(CharacterPetType type) => PickupTemplates.Fit(PetModels.Of(type), 1.5f, body.Drop.Mesh.SceneObject);
    }

    private static CharacterPet Pet(CharacterPetType type)
    {
        var root = new SceneObject($"{type}");
        var model = PetModels.Of(type).Spawn(root, Vector3.Forward * 0.1f);
        root.Layer = ObjectLayer.PlayerTrigger;
        root.Add(new SphereCollider { Radius = 1.2f, Center = Vector3.Up, IsTrigger = true });
        // The riding pose is found by name: Pig looks for an action called PigMount. A type
        // without a matching action falls back to the pig's pose, so a new pet works before it has
        // its own.
        var pet = root.Add(new CharacterPet
        {
            _type = type,
            _animator = model.Require<Animator>(),
            _mountAction = Enum.TryParse<CharacterAction>($"{type}Mount", out var pose) ? pose : CharacterAction.PigMount,
            _sleepVfx = Effects.Smoke.Spawn(root, new Vector3(0f, 1.2f, 0.8f), scale: 0.4f),
            _stepsInvoker = model.Add(
                new MountStepsInvoker { _feedback = new() { StepSfx = Sfx.Step, MinPitch = 0.6f, MaxPitch = 0.8f } }),
        });
        root.Add(new CharacterPetTrigger { _characterPet = pet });
        return pet;
    }

    private static void ChoiceScreen()
    {
        var popup = Popup.Create(title: "pet_screen_title_key", Theme.Green);
        var picture = View3D(out var scene, 600f);
        // Lowered, shrunk to 0.72 and turned aside to be framed by the picture; a change of scale
        // usually calls for a new height as well.
        var hero = scene.Holder.SceneObject.AddChild("Rider", new Vector3(0f, -0.95f, 0f));
        (hero.Transform.LocalEulerAngles, hero.Transform.LocalScale) = (new Vector3(0f, 125f, 0f), new Vector3(0.72f));
        var animator = HeroModels.Hero.Spawn(hero).Require<Animator>();
        // Comes after the hero's model is spawned, because the layer is set on the children that
        // exist at this moment.
        hero.SetLayerRecursively(ObjectLayer.Render3Dto2D);
        popup.Body.Column(
            Showcase(picture, 600f),
            Pill(Icon(SymbolModels.BoltSymbol.Icon, 80f), Label(out var skill, "pet_skill_key", TextStyle.Bold)),
            TextButton(out var get, "pet_get_key"),
            TicketOrAdButton(out var paid),
            TextButton(out var takeOff, "pet_take_off_key", Theme.Blue));
        // The same animator drives both the screen and the hero's pet controller, and the shade
        // behind the popup becomes a button that serves as the touch blocker.
        popup.Root.Add(new PetChoiceScreen
        {
            _popup = popup.View,
            _titleText = popup.Title!,
            _skillText = skill,
            _getButton = get,
            _ticketRewardedVideoButtonModule = paid,
            _takeoffButton = takeOff,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _hero = hero,
            _characterAnimator = animator,
            _characterPetController = hero.Add(new CharacterPetController
            {
                _characterAnimator = hero.Add(new CharacterAnimator { _animator = animator, _disableDirectionUpdate = true }),
            }),
        });
    }
}
