namespace Lumora.AI;

/// <summary>A spot where the hero, by walking in, starts a conversation that happens only once.</summary>
internal sealed class NPCTalkTrigger : PlayerTrigger
{
    /// <summary>Names the lines in the settings, and the mission action that the talk completes.</summary>
    [Serialized] internal string _talkId = "";

    [Serialized] internal SceneObject[] _hideIfPerformed = [];
    [Serialized] internal SceneObject[] _hideIfNotPerformed = [];

    private bool _isTalking;

    public bool IsTalked => GameSaveData.Instance.IsMissionActionCompleted(_talkId);

    protected override void OnStart()
    {
        foreach (var thing in IsTalked ? _hideIfPerformed : _hideIfNotPerformed)
            thing.SetActive(false);
    }

    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        base.OnBeginInteraction(hero);

        // The chat counts as open only once it has loaded.
        if (_isTalking || UIScreenLayout.Screens.Count > 0 || IsTalked)
            return;

        var lines = GameSettings.Instance.GetMissionNPCTalk(_talkId);
        if (lines is [])
        {
            Log.Error($"Has no messages for {_talkId} mission dialog.");
            CompleteTalk();
            return;
        }

        _isTalking = true;
        StartVavuvaScreen.Show(new StartVavuvaScreen.Parameters(lines), _ => CompleteTalk());
    }

    private void CompleteTalk()
    {
        _isTalking = false;
        if (!this.Exists())
            return;

        GameSaveData.Instance.CompleteMissionAction(_talkId);
        foreach (var action in SceneObject.GetAll<NPCTalkAction>())
            action.TalkCompleted();
    }
}
