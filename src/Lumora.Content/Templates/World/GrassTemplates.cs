using static Lumora.Content.Shapes;

namespace Lumora.Content;

/// <summary>Tall grass that sways in the wind and parts around whoever walks through it.</summary>
internal static class GrassTemplates
{
    private const float TuftsPerSquareUnit = 4.5f;

    // A blade's height above the ground is how far it may bend; grass grows on the ground floor only.
    private static readonly Material Blades = new(Shader.Register(new Shader("Grass")
    {
        Vertex = $$"""
            uniform float {{Grass.NumberOfGrassAgents}};
            uniform vec4 {{Grass.Positions}}[{{Grass.ArraySize}}];
            void vertex()
            {
                float give = clamp(vPosition.y, 0.0, 1.0);
                vec2 push = vec2(0.0);
                for (int i = 0; i < int({{Grass.NumberOfGrassAgents}}); i++)
                {
                    vec3 away = vPosition - {{Grass.Positions}}[i].xyz;
                    push += away.xz / max(length(away.xz), 0.05) * smoothstep(1.6, 0.4, length(away));
                }

                push /= max(length(push), 1.0);
                vPosition.xz += (push * 0.8 + 0.08 * sin(uTime * 2.0 + vPosition.x * 0.9 + vPosition.z * 0.6)) * give;
                vPosition.y -= length(push) * give * 0.55;
                vNormal = vec3(0.0, 1.0, 0.0);
            }
            """,
        Fragment = Shader.Toon.Fragment,
        Cull = CullMode.None,
    }));

    /// <summary>An oval patch. The same place and size always give the same blades.</summary>
    public static SceneObject Spawn(SceneObject parent, Vector2 size, Color color)
    {
        var position = parent.Transform.Position;
        var patch = parent.AddChild(nameof(Grass));
        var blades = MeshRenderer.Later(() => Tufts(position, size, color).ToMesh(nameof(Grass)), Blades);
        blades.CastsShadows = false;
        patch.Add(blades);
        (patch.Tag, patch.Layer) = (GrassAudioModule.GrassTag, ObjectLayer.PlayerTrigger);

        // The largest box that the oval holds.
        patch.Add(new BoxCollider { Size = (size * 0.7f).ToXZ() + Vector3.Up, Center = Vector3.Up * 0.5f, IsTrigger = true });
        return patch;
    }

    private static Shape Tufts(Vector3 position, Vector2 size, Color color)
    {
        var random = new SeededRandom((long)(position.X * 131f + position.Z * 977f));
        var count = MathX.CeilToInt(size.X * size.Y * TuftsPerSquareUnit);
        return Many(count, i =>
        {
            // A sunflower's spiral fills the oval evenly.
            var (radius, angle) = (MathF.Sqrt((i + 0.5f) / count), i * 2.4f);
            var height = random.Range(0.65f, 1f) * (1.1f - 0.4f * radius * radius);
            return Face(color.Darker(0.2f), new(-0.14f, 0f, 0.05f), new(0f, height, 0.25f), new(0.14f, 0f, 0.05f))
                .FadeUp(color.Lighter(random.Range(0.15f, 0.4f))).Ring(4).Turn(y: random.Range(0f, 90f))
                .At((new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * size / 2f).ToXZ());
        });
    }
}
