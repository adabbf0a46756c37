namespace Lumora.Missions;

/// <summary>
/// On a factory's output pad: one who stops on it while it has nothing to give, and nothing is being made, is told that goods
/// go in on the other pad. A newcomer stood on the sawmill's output with his bag full of logs, nothing went in, and nothing
/// said which pad takes and which gives.
/// </summary>
internal sealed class MessageInfoHandlerOutput : MessageInfoHandler
{
    internal const string TipKey = "works_output_tip_key";

    [Serialized] internal required ResourceStorage _output;
    [Serialized] internal required BaseResourceProcessingFactory _factory;

    private StorageWatch? _watch;

    /// <summary>What it gives, and what it waits for to make it, shows its first input's icon.</summary>
    public override MessageInfoData MessageInfoData() => new()
    {
        DescriptionKey = TipKey,
        Icon = _factory.SourceResourceTypes.FirstOrDefault(ResourceType.None) is var type and not ResourceType.None
            ? GameSettings.Instance.GetResourceIcon(type)
            : null,
        IconScale = 0.7f,
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        _watch = new StorageWatch(_output.Id, OnOutputUpdated);
    }

    protected override void OnDisable()
    {
        _watch?.Dispose();
        _watch = null;
        base.OnDisable();
    }

    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, () =>
    {
        if (_output.GetResource(_factory.TargetResourceType) <= 0 && !_factory.IsWorking)
            ShowMessage(MessageInfoType.Base);
    });

    private void OnOutputUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (IsMessageShown && count > 0)
            HideMessage();
    }
}
