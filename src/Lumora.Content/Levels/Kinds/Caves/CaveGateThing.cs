using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The mouth of a cave on an island. The saved game chooses the cave behind it, unless "to" names one.</summary>
[Kind("cave-gate")]
internal sealed record CaveGateThing : GateThing
{
    public string To { get; init; } = "";

    private const float MouthWidth = 4.4f;
    private const float MouthDepth = 2.6f;

    /// <summary>Where the front meets each cheek: a little past the teeth, so that a step beside them leads in too.</summary>
    private static readonly Vector2 CheekOuter = new(MouthWidth / 2f + 0.6f, MouthDepth / 2f);

    /// <summary>
    /// Where the cheeks end at the opening, which is as wide as the hero and a hand more: so steep that a push straight in
    /// still slides along them rather than counting as one that met the rock head on.
    /// </summary>
    private static readonly Vector2 CheekInner = new(0.55f, -0.6f);

    private const float CheekThickness = 0.6f;

    public override void Build(Site site)
    {
        BuildingModels.CaveMouth.Spawn(site.Object);
        var sign = CavesContent.Sign(
            site.Object, 4.6f, Pill(Icon(Glyphs.Clock, 80f), Text(out var time, "00:00", TextStyle.Title)).Fill());
        var forecourt = CavesContent.Volume(site.Object, "Forecourt", 6f, 4.5f, Vector3.Forward * 3f);
        AddGate(site, doorstep: 0.9f, depth: 2.2f, gate: new CaveGate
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
        AddRock(site.Object);
    }

    /// <summary>
    /// The rock behind the opening, and before it two cheeks that slant in to it, so that a hero who walks up against the
    /// rock on either side slides along a cheek into the opening, where the gate takes him. Against a flat front he slipped
    /// round its end instead, onto the ground beside the mouth under the cliff it stands in, and seemed to stand up on the
    /// rock. The gate itself stays as narrow as the opening: taken as wide as the rock, it caught a hero coming out of the
    /// cave as he went round the mouth on his way on.
    /// </summary>
    private static void AddRock(SceneObject mouth)
    {
        var back = mouth.AddChild("Rock", Vector3.Forward * ((CheekInner.Y - MouthDepth / 2f) / 2f));
        back.Add(NavObstacle.Box(MouthWidth, CheekInner.Y + MouthDepth / 2f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var (outer, inner) = (CheekOuter with { X = side * CheekOuter.X }, CheekInner with { X = side * CheekInner.X });
            var along = (inner - outer).Normalized;
            var into = new Vector2(along.Y, -along.X) * -side;
            var middle = (outer + inner) / 2f + into * (CheekThickness / 2f);
            var cheek = mouth.AddChild(side < 0f ? "CheekLeft" : "CheekRight", middle.ToXZ());
            cheek.Transform.LocalEulerAngles = new Vector3(0f, -MathF.Atan2(along.Y, along.X) * 180f / MathF.PI, 0f);
            cheek.Add(NavObstacle.Box(Vector2.Distance(outer, inner), CheekThickness));
        }
    }
}
