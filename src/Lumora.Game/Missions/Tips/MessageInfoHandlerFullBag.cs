namespace Lumora.Missions;

/// <summary>The hero's tip when his bag turns goods away: where to make room. Its bubble goes by the timer alone.</summary>
internal sealed class MessageInfoHandlerFullBag : MessageInfoHandler
{
    private static readonly MessageInfoData Tip = new() { DescriptionKey = "loading_tip_2_key" };

    protected override void OnBeginInteraction(ResourceCollector collector) { }

    protected override void OnEndInteraction(ResourceCollector collector) { }

    protected override void OnFrame()
    {
        if (!FullBag.IsTipDue || !CanSay)
            return;

        ShowMessage(MessageInfoType.Base, Tip);
        if (IsMessageShown)
            FullBag.TipSaid();
    }

    /// <summary>
    /// Not over another bubble of his, not while the camera shows something else, and not while a lesson points somewhere:
    /// a bubble that comes up clears the lesson's pointers.
    /// </summary>
    private bool CanSay => !IsMessageShown && !AutomaticScreens.IsLessonShown
        && GameplayCamera.NullableInstance is not { IsTouringInPlay: true }
        && !SceneObject.GetAll<MessageInfoHandler>().Any(handler => handler != this && handler.IsMessageShown);
}
