namespace Lumora.Resources;

/// <summary>
/// Tells the hero what the storage chest is and how it opens, with its picture, when he first comes to it in a level while
/// it still holds nothing: a newcomer who found it on his new land, a chest with a ring and no word, walked away from it and
/// never knew it was his. It waits for a moment when nothing else is being told, and goes once read, or as he walks off or
/// something else takes his eyes; cut short before he could read it, it comes again at the next such moment. It stands over
/// him, as his other tips do: over the chest it hid him as he stood beside it.
/// </summary>
internal sealed class StorageChestTip : Component
{
    /// <summary>As long as a tip over the hero stands, and a little more for its second line.</summary>
    private const float ShowSeconds = 5f;

    /// <summary>So long it must have stood to count as read.</summary>
    private const float ReadSeconds = 2.5f;

    /// <summary>So long nothing else may have been told before it is: between a lesson and the look that follows it lies a frame.</summary>
    private const float QuietSeconds = 0.5f;

    /// <summary>Farther than its reach by this much he has walked off.</summary>
    private const float LeaveMargin = 2f;

    [Serialized] internal Sprite? _icon;
    /// <summary>
    /// How near, across the ground, the hero comes to it: at it, beside it or at its ring's edge. From the pad that pays for its
    /// land, 6.5 off, or among the forge's pads 4 off, the tip over him read as about whatever he stood by.
    /// </summary>
    [Serialized] internal float _reach = 3.5f;

    private MessageInfo? _tip;
    private float _shownFor;
    private float _quietFor;
    private bool _read;

    public bool IsShown => _tip is not null;

    protected override void OnFrame()
    {
        if (_tip is not null)
        {
            _shownFor += Time.Delta;
            _read |= _shownFor >= ReadSeconds || ContainerScreen.Current is not null;
            if (_shownFor >= ShowSeconds || !IsHeroWithin(_reach + LeaveMargin) || !IsQuiet(ignoringOwn: true))
                Hide();
            return;
        }

        _quietFor = IsQuiet(ignoringOwn: false) ? _quietFor + Time.Delta : 0f;
        if (_read || _quietFor < QuietSeconds || !IsHeroWithin(_reach) || !IsChestEmpty
            || GameplayCamera.NullableInstance is not { } camera || !camera.Shows(Transform.Position))
            return;

        _shownFor = 0f;
        _tip = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData
        {
            Icon = _icon,
            NameKey = "container_key",
            DescriptionKey = "container_tip_key",
        });
    }

    protected override void OnDisable() => Hide();

    private void Hide()
    {
        if (_tip.OrNull() is { } tip)
            tip.HideAndDestroy();
        (_tip, _quietFor) = (null, 0f);
    }

    private bool IsHeroWithin(float distance) => Location.NullableInstance?.PlayerCharacter.OrNull() is { SceneObject.IsActive: true } hero
        && (hero.Transform.Position - Transform.Position).Flat.Length() <= distance;

    private static bool IsChestEmpty =>
        GameSaveData.Instance.GetResourcesTotal(ResourceStorage.ContainerStorageName) == 0;

    /// <summary>
    /// Play runs and nothing else speaks to the player: no screen, lesson, look of the camera or fight, and no other bubble.
    /// The chest's own screen, which opens as he steps onto its ring, says the rest.
    /// </summary>
    private bool IsQuiet(bool ignoringOwn) =>
        GameSession.NullableInstance is { IsRunning: true }
        && UIScreenLayout.Screens.Count == 0 && UIScreenLayout.Loading == 0 && !WorldPrompts.IsWindowOpen
        && !AutomaticScreens.IsLessonShown && !AutomaticScreens.IsFightOn
        && GameplayCamera.NullableInstance is not { IsTouringInPlay: true }
        && (ignoringOwn || !MessageInfo.IsBeingRead) && !IsOtherBubbleUp();

    // By index: this runs every frame, and an enumerator or a predicate would be garbage.
    private bool IsOtherBubbleUp()
    {
        var bubbles = MessageInfoFactory.NullableInstance?.ActiveProducts ?? [];
        for (var i = 0; i < bubbles.Count; i++)
        {
            if (bubbles[i] != _tip)
                return true;
        }

        return false;
    }
}
