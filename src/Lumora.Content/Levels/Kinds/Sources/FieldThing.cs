/*
 * Builds a gatherable patch as soil plus one stalk mesh, whose shader lowers and bends the stalks
 * from material properties instead of breaking off parts. Build therefore skips AddBreakable and
 * hands the stalks' renderer straight to AddEmitter.
 */
namespace Lumora.Content;

/// <summary>A patch of grain, two units square, that each stroke of the sickle mows lower.</summary>
[Kind("field")]
internal sealed record FieldThing : SourceThing
{
    private const string Floor = "_Floor";

    /// <summary>
    /// Height 2.1 leaves a stalk whole and 0 leaves 12% of it, so a tip 1 unit above the floor
    /// drops to 0.12. Bend and sway are multiplied by that height, which keeps the feet still.
    /// </summary>
    private static readonly Material Mown = new(Shader.Register(new Shader("Grain")
    {
        Vertex = $$"""
            uniform float {{Floor}}, {{GrassResourceEmitter.HeightProperty}};
            uniform vec4 {{GrassResourceEmitter.BendProperty}};
            void vertex()
            {
                float share = {{GrassResourceEmitter.HeightProperty}} / 2.1;
                float height = (vPosition.y - {{Floor}}) * mix(0.12, 1.0, share);
                vPosition.y = {{Floor}} + height;
                float sway = 0.05 * sin(uTime * 2.0 + vPosition.x + vPosition.z);
                vPosition.xz += ({{GrassResourceEmitter.BendProperty}}.xz + sway) * height;
            }
            """,
        Fragment = Shader.Toon.Fragment,
    }));

    /// <summary>The shader takes the bend for a direction in the world.</summary>
    internal override float DefaultYaw => 0f;

    protected override ResourceType UsualResource => ResourceType.Grain;
    protected override UpgradeType UsualTool => UpgradeType.Sickle;

    public override void Build(Site site)
    {
        var soil = SourceModels.Soil.Shape;
        site.DressPlaced(() => soil);
        var stalks =
            site.Object.AddChild("Stalks").Add(new MeshRenderer(SourceModels.Stalks.Mesh, Mown) { CastsShadows = false });
        // Fields share the one material, so each renderer carries its own ground height to measure
        // stalks from.
        stalks.Overrides.Set(Floor, Position.Y);
        site.Object.Tag = GrassAudioModule.GrassTag;
        AddEmitter(site, new GrassResourceEmitter { _meshRenderer = stalks, _vfxType = CustomVfxType.FxLeaves });
    }
}
