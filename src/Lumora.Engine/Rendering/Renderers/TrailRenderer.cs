namespace Lumora.Engine;

/// <summary>A camera-facing ribbon behind a moving object, narrowing and fading with age. Disabling it wipes it.</summary>
public sealed class TrailRenderer : Renderer
{
    private static readonly Material DefaultMaterial = new(Shader.Transparent, "Trail");

    private readonly List<(Vector3 Position, float Time)> _points = [];
    private readonly Mesh _mesh = new();

    /// <summary>How long a point of the trail lasts, in game seconds.</summary>
    [Serialized] public float Lifetime { get; set; } = 0.25f;

    [Serialized] public float StartWidth { get; set; } = 0.4f;
    [Serialized] public float EndWidth { get; set; }
    [Serialized] public Color StartColor { get; set; } = Color.White;
    [Serialized] public Color EndColor { get; set; } = Color.White with { A = 0f };
    [Serialized] public float MinPointDistance { get; set; } = 0.05f;

    /// <summary>While off, no points are added and the old ones fade out.</summary>
    [Serialized] public bool IsEmitting { get; set; } = true;

    public int PointCount => _points.Count;

    /// <summary>For an object that jumps, so that it leaves no streak.</summary>
    public void Clear() => _points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        while (_points.Count > 0 && Time.Now - _points[0].Time >= Lifetime)
            _points.RemoveAt(0);

        var position = Transform.Position;
        if (IsEmitting && (_points.Count == 0 || Vector3.Distance(_points[^1].Position, position) >= MinPointDistance))
            _points.Add((position, Time.Now));
    }

    protected override void Draw(DrawQueue queue)
    {
        if (_points.Count < 2)
            return;

        _mesh.Clear();
        var view = queue.Camera.Transform.Forward;
        for (var i = 0; i < _points.Count; i++)
        {
            var (position, time) = _points[i];
            var age = MathX.DivideOrZero(Time.Now - time, Lifetime);
            var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, view).Normalized * MathX.Lerp(StartWidth, EndWidth, age) / 2f;
            var color = Color.Lerp(StartColor, EndColor, age);
            var left = _mesh.AddVertex(new Vertex(position - side, color, new Vector2(age, 0f)));
            _mesh.AddVertex(new Vertex(position + side, color, new Vector2(age, 1f)));
            if (i == 0)
                continue;

            _mesh.AddTriangle(left - 2, left - 1, left + 1);
            _mesh.AddTriangle(left - 2, left + 1, left);
        }

        queue.Add(new DrawItem(_mesh, Material ?? DefaultMaterial, Matrix4x4.Identity));
    }
}
