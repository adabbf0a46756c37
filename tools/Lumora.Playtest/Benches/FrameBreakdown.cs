using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Playtest;

/// <summary>
/// Where a frame's time goes. Each pass is drawn to its end before the next one is begun, so that the device's time for it
/// and the time before it (the tick before the first, each camera's culling and gathering, the screen's copy to the window
/// after the last) add up to the frame. The frames are timed in turns with the bare frame and every part is given as a share
/// of it, so the parts add up to about the frame ratio, and the machine's load cancels out of them as it does out of that.
/// </summary>
internal sealed unsafe class FrameBreakdown
{
    private const string Tick = "tick";
    private const string Present = "present";

    private readonly Dictionary<string, Part> _parts = [];
    private readonly List<string> _order = [];
    private readonly Dictionary<string, (int Calls, int Triangles)> _shaders = [];
    private Dictionary<string, double> _sums = [];
    private string _camera = "";
    private long _mark;
    private bool _hasBegunDrawing;

    private FrameBreakdown()
    {
    }

    /// <summary>A part of the frame with its median share of the bare frame, its median time and what it drew.</summary>
    public readonly record struct Part(string Name, double Ratio, double Ms, int Calls, int Triangles);

    /// <summary>The parts in the order that a frame meets them, and the calls and triangles of the screen's passes by shader.</summary>
    public readonly record struct Result(List<Part> Parts, List<(string Shader, int Calls, int Triangles)> Shaders);

    public static Result Measure(Stage stage, Action frame, Action bareFrame, int turns, int rounds)
    {
        var breakdown = new FrameBreakdown();
        var cameras = Scenes.FindAll<Camera>(includeInactive: true);
        var enters = cameras.Select(camera => (Action)(() => breakdown.Enter(camera.SceneObject.Name))).ToList();
        Action leave = () => breakdown._camera = "";
        foreach (var (camera, enter) in cameras.Zip(enters))
        {
            camera.BeforeRender += enter;
            camera.AfterRender += leave;
        }

        try
        {
            // What each turn's frames spent in every part, and what the bare frames of the turn took.
            var turnsMs = new List<(Dictionary<string, double> Parts, double BareMs)>();
            for (var turn = 0; turn < turns; turn++)
            {
                breakdown._sums = [];
                for (var i = 0; i < rounds; i++)
                    breakdown.Frame(stage, frame, isCounted: turn == turns - 1 && i == rounds - 1);

                var start = Stopwatch.GetTimestamp();
                for (var i = 0; i < rounds; i++)
                    bareFrame();
                var bareMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds / rounds;
                turnsMs.Add((breakdown._sums.ToDictionary(sum => sum.Key, sum => sum.Value / rounds), bareMs));
            }

            var parts = breakdown._order.Select(name => breakdown._parts[name] with
            {
                Ms = Median(turnsMs.Select(turn => turn.Parts.GetValueOrDefault(name))),
                Ratio = Median(turnsMs.Select(turn => turn.Parts.GetValueOrDefault(name) / turn.BareMs)),
            }).ToList();
            var shaders = breakdown._shaders.OrderByDescending(shader => shader.Value.Triangles)
                .Select(shader => (shader.Key, shader.Value.Calls, shader.Value.Triangles)).ToList();
            return new Result(parts, shaders);
        }
        finally
        {
            foreach (var (camera, enter) in cameras.Zip(enters))
            {
                camera.BeforeRender -= enter;
                camera.AfterRender -= leave;
            }
        }
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    private static string NameOf(RenderPass pass, string camera) => (pass, camera) switch
    {
        ({ ShadowMapSize: > 0 }, _) => $"{camera}.shadow",
        (_, not "") => camera,
        ({ Target: null }, _) => "overlay",
        _ => "to-texture",
    };

    private static int TrianglesOf(in DrawCall call) => call.Mesh.GetRange(call.SubMesh).Count / 3 * call.Instances;

    private void Frame(Stage stage, Action frame, bool isCounted)
    {
        (_camera, _hasBegunDrawing) = ("", false);
        Gl.Finish();
        _mark = Stopwatch.GetTimestamp();
        stage.Watch((pass, draw) =>
        {
            var name = NameOf(pass, _camera);
            Add($"{name} prep", Stopwatch.GetTimestamp());
            draw();
            Gl.Finish();
            Add(name, Stopwatch.GetTimestamp());
            if (isCounted)
                Count(name, pass);
        }, frame);
        Gl.Finish();
        Add(Present, Stopwatch.GetTimestamp());
    }

    /// <summary>From the start of the frame to the first camera, or the first pass, the game ticks.</summary>
    private void Enter(string camera)
    {
        if (!_hasBegunDrawing)
            Add(Tick, Stopwatch.GetTimestamp());
        _camera = camera;
    }

    private void Add(string part, long now)
    {
        var name = _hasBegunDrawing ? part : Tick;
        _hasBegunDrawing = true;
        _sums[name] = _sums.GetValueOrDefault(name) + Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
        if (_parts.TryAdd(name, new Part { Name = name }))
            _order.Add(name);
    }

    private void Count(string name, RenderPass pass)
    {
        var (calls, triangles) = (pass.Calls.Length, 0);
        foreach (ref readonly var call in pass.Calls)
        {
            triangles += TrianglesOf(call);
            if (pass.ShadowMapSize > 0)
                continue;

            var shader = call.Material.Shader.Name;
            var (shaderCalls, shaderTriangles) = _shaders.GetValueOrDefault(shader);
            _shaders[shader] = (shaderCalls + 1, shaderTriangles + TrianglesOf(call));
        }

        var part = _parts[name];
        _parts[name] = part with { Calls = part.Calls + calls, Triangles = part.Triangles + triangles };
    }
}
