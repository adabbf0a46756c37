namespace Lumora.Content;

/// <summary>
/// Water. The open sea is one plane; every shore lays a ring of shallows on it whose vertices know their distance from the land.
/// The rings slope away by a hair, so where they overlap the depth test shows the nearest shore and no map is needed.
/// </summary>
internal static class Sea
{
    public const float Level = -1.1f;
    public const float ShallowsWidth = 4f;

    private const float Reach = 400f;

    private const string VertexCode = """
        uniform float _Level, _Width;
        void vertex()
        {
            // Land that is still under water has no surf; it spreads as the land comes up.
            vUv.x += max(_Level - vPosition.y, 0.0) * 4.0;
            vPosition.y = _Level - vUv.x / _Width * 0.06;
        }
        """;

    private const string FragmentCode = """
        uniform vec4 _Shallow, _Deep;
        uniform float _Width;
        vec4 fragment()
        {
            vec2 p = vPosition.xz;
            float t = uTime;
            vec4 bend = sin(p.yxyx * vec4(0.83, 0.71, 1.9, 2.3) + p.xyxy * vec4(0.31, -0.27, 0.9, -0.6) + t
                * vec4(0.7, -0.6, 1.1, 0.9));
            vec2 q = p + bend.xy * 0.6 + bend.zw * 0.17;
            vec4 waves = sin(q.xyxy * vec4(1.7, 3.6, 0.23, 0.37) + q.yxyx * vec4(0.9, -0.5, -0.19, 0.17) + t
                * vec4(0.5, 0.8, 0.2, -0.25));

            float shore = vUv.x + (bend.z + bend.w) * 0.05;
            float depth = smoothstep(0.0, _Width - 0.3, shore);
            vec3 color = mix(_Shallow.rgb, _Deep.rgb, depth);
            color += vec3(0.2, 0.05, 0.0) * smoothstep(1.3, 0.0, shore);
            color += vec3(0.02, 0.03, 0.02) * (waves.z + waves.w) * 0.6;

            float ripple = waves.x + waves.y;
            color += vec3(0.03, 0.04, 0.03) * smoothstep(0.55, 0.65, ripple);
            float glint = smoothstep(2.99, 3.02, waves.y * 2.6 + waves.x * 0.3 + bend.z * 0.2);

            float lap = 0.2 + 0.09 * sin(t * 1.4 + waves.z * 3.0);
            float roll = fract(t * 0.16 + waves.w * 0.2);
            float breaker = smoothstep(0.09, 0.04, abs(shore - mix(1.7, 0.25, roll))) * roll
                * smoothstep(-0.7, 0.0, bend.x + bend.y);
            float foam = max(smoothstep(lap + 0.05, lap, shore), max(breaker, glint * 0.55));
            return vec4(fog(mix(color, vec3(1.0), foam) * mix(vec3(0.68, 0.78, 0.9), vec3(1.0), sunlight())), 1.0);
        }
        """;

    private static readonly Shader Water = Shader.Register(new Shader("Water")
    {
        Vertex = VertexCode,
        Fragment = FragmentCode,
        Defaults = new MaterialValues()
            .Set("_Level", Level).Set("_Width", ShallowsWidth).Set("_Shallow", Paint.Shallows).Set("_Deep", Paint.Sea),
    });

    // Drawn after the land, so that the costly pixels under it are skipped.
    private static readonly Material Shallows = new(Water, "Shallows") { Queue = 2 };
    private static readonly Material Open = new(Water, "Sea") { Queue = 3 };

    public static SceneObject Spawn(SceneObject? parent = null)
    {
        var mesh = new Mesh("Sea");
        mesh.AddQuad(Corner(-1f, -1f), Corner(-1f, 1f), Corner(1f, 1f), Corner(1f, -1f));
        return Spawn(parent, mesh, Open);

        static Vertex Corner(float x, float z) => At(new Vector3(x, 0f, z) * Reach, ShallowsWidth * 1.5f);
    }

    /// <summary>A rock that stands in the water, with surf around it.</summary>
    public static SceneObject SpawnRock(SceneObject? parent, Vector3 place)
    {
        var rock = SceneryModels.SeaRock.Spawn(parent, place.Flat, yaw: place.X * 50f);
        SpawnShallows(rock, Circle(0.8f), Circle(0.8f + ShallowsWidth / 2f));
        return rock;

        static Vector3[] Circle(float radius) => [.. Arc(radius, 330f, 0f, steps: 11).Select(point => point.XY.ToXZ())];
    }

    /// <summary>
    /// Surf between two clockwise loops of equal length. The parent's origin must be at height 0 when it is ashore.
    /// </summary>
    public static SceneObject SpawnShallows(SceneObject parent, Vector3[] shore, Vector3[] offshore)
    {
        // The ring starts a little inland, so that no gap shows between it and the beach.
        const float overlap = 0.1f;
        var mesh = new Mesh("Shallows");
        for (var i = 0; i < shore.Length; i++)
        {
            var next = (i + 1) % shore.Length;
            mesh.AddQuad(At(offshore[i], ShallowsWidth), At(offshore[next], ShallowsWidth), Inner(next), Inner(i));
        }

        return Spawn(parent, mesh, Shallows);

        Vertex Inner(int i) => At(Vector3.Lerp(shore[i], offshore[i], -overlap), -overlap * ShallowsWidth);
    }

    private static Vertex At(Vector3 place, float fromShore) =>
        new(place with { Y = Level }, Vector3.Up, Color.White, new Vector2(fromShore, 0f));

    private static SceneObject Spawn(SceneObject? parent, Mesh mesh, Material material)
    {
        var water = new SceneObject(mesh.Name, parent?.Transform) { Tag = ObjectSilhouette.ExcludedTag };
        water.Add(new MeshRenderer(mesh, material));
        return water;
    }
}
