using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The mouth of a cave on an island. The saved game chooses the cave behind it, unless "to" names one.</summary>
[Kind("cave-gate")]
internal sealed record CaveGateThing : GateThing
{
    public string To { get; init; } = "";

    private const float MouthWidth = 4.4f;

    public override void Build(Site site)
    {
        BuildingModels.CaveMouth.Spawn(site.Object);
        site.Object.Add(NavObstacle.Box(MouthWidth, 2.6f));

        var sign = CavesContent.Sign(
            site.Object, 4.6f, Pill(Icon(Glyphs.Clock, 80f), Text(out var time, "00:00", TextStyle.Title)).Fill());
        var forecourt = CavesContent.Volume(site.Object, "Forecourt", 6f, 4.5f, Vector3.Forward * 3f);
        AddGate(site, doorstep: 1.5f, gate: new CaveGate
        {
            _id = site.SaveKey,
            _targetLevel = To,
            _forceUseTargetLevel = To is not "",
            _isGateAtLevel = true,
            _isCaveEntering = true,
            _caveTimer = sign.Add(new CaveTimer { _timer = time }),
            _skipButtonHandler =
                forecourt.Add(new SkipButtonHandler { _anchor = site.Object.AddChild("Anchor", Vector3.Up * 1.8f).Transform }),
        });
    }
}
