/*
 * Previews the offered pet under a display hero and closes with what the player chose. OnLoaded
 * mounts the pet, then shows either the free button or the ticket and advert one, and the take-off
 * button if a pet is active. Both routes to a pet end in GetPet. The screen itself grants and
 * removes nothing: it hands a Result to whoever opened it, and a close without one means
 * DoNothing.
 */
namespace Lumora.Hero;

/// <summary>Shows the hero on a waiting pet, and lets the player take it or get off the one he has.</summary>
internal sealed class PetChoiceScreen
    : PopupScreen<PetChoiceScreen, PetChoiceScreen.Input?, PetChoiceScreen.Result>, IGameplayScreen
{
    [Serialized] internal required LocalizedTextModule _titleText;
    [Serialized] internal required LocalizedTextModule _skillText;
    [Serialized] internal required DadidButton _getButton;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;
    [Serialized] internal required DadidButton _takeoffButton;
    [Serialized] internal required Button _touchBlocker;
    [Serialized] internal required SceneObject _hero;
    [Serialized] internal required CharacterPetController _characterPetController;
    [Serialized] internal required Animator _characterAnimator;

    internal enum PetAction { DoNothing = 0, Get = 1, TakeOff = 2 }

    void IGameplayScreen.Close() => Close();

    public void GetPet()
    {
        FeedbacksLibrary.Instance.PlaySpendResource(ResourceType.Money);
        Close(new Result(PetAction.Get));
    }

    public override void Close(Result result = default)
    {
        // Unhooked before the base closes, so that a late completion cannot reach GetPet.
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnPaid;
        base.Close(result);
    }

    protected override void OnLoaded(Input? input)
    {
        if (input is not null)
            Mount(input.PetType);
        _hero.GetAllInChildren<Renderer>(includeInactive: true).RemoveRendererStrokes();
        _skillText.SetArguments("<color=#fff000>x2</color>");

        // A null input counts as not free and without a pet.
        var (isFree, hasPet) = (input is { FreePet: true }, input is { HasPet: true });
        _getButton.SceneObject.SetActive(isFree);
        _getButton.OnClick += GetPet;
        _ticketRewardedVideoButtonModule.SceneObject.SetActive(!isFree);
        _ticketRewardedVideoButtonModule.Initialize("ad_rewarded_get_pet", "GetPet");
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnPaid;
        _takeoffButton.SceneObject.SetActive(hasPet);
        _takeoffButton.OnClick += () => Close(new Result(PetAction.TakeOff));
        DismissOn(_touchBlocker);
        if (hasPet)
            _titleText.SetKey("has_pet_screen_title_key");
        base.OnLoaded(input);
    }

    private void Mount(CharacterPetSpawnPointId id)
    {
        // Without this, a first OnEnable after the pet is set would select it again and replace
        // the object prepared below.
        _characterPetController.Initialize();
        _characterPetController.PetType = id;
        // There is none for a None id, or in a zone that allows no pets.
        if (_characterPetController.CharacterPet is not { } pet)
            return;

        pet.Enabled = false;
        pet.SceneObject.SetLayerRecursively(ObjectLayer.Render3Dto2D);
        // The animator needs a state named exactly like the MountAction value.
        _characterAnimator.Play(pet.MountAction.ToString());
    }

    /// <summary>
    /// A ticket and an advert count alike; if isWatched is false the screen stays open.
    /// </summary>
    private void OnPaid(bool isTicket, bool isWatched)
    {
        if (isWatched)
            GetPet();
    }

    internal sealed record Input(CharacterPetSpawnPointId PetType, bool HasPet, bool FreePet);

    internal readonly record struct Result(PetAction PetAction);
}
