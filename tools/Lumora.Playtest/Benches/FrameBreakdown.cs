using System.Diagnostics;
using Lumora.Desktop;

namespace Lumora.Playtest;

/// <summary>
/// Where a frame's time goes. Each pass is drawn to its end before the next one is begun, so that the device's time for it
/// and the time before it (the tick before the first, each camera's culling and gathering, the screen's copy to the window
/// after the last) add up to the frame. The frames are timed in turns with the bare frame and every part is given as a share
/// of it, so the parts add up to about the frame ratio, and the machine's load cancels out of them as it does out of that.
/// What the calls of one pass, shader and mesh cost is the time that the frame saves when the device leaves them out: timing
/// each call to its end instead would charge every one of them the renderer's round of the whole screen.
/// </summary>
internal sealed unsafe class FrameBreakdown
{
    private const string Tick = "tick";
    private const string Present = "present";

    private readonly Dictionary<string, Part> _parts = [];
    private readonly List<string> _order = [];
    private readonly Dictionary<string, (int Calls, int Triangles)> _drawn = [];
    private Dictionary<string, double> _sums = [];
    private string _pass = "";
    private string _camera = "";
    private long _mark;
    private bool _hasBegunDrawing;

    private FrameBreakdown()
    {
    }

    /// <summary>A part of the frame with its median share of the bare frame, its median time and what it drew.</summary>
    public readonly record struct Part(string Name, double Ratio, double Ms, int Calls, int Triangles);

    /// <summary>The parts in the order that a frame meets them, and the calls of each pass by shader and mesh, costliest first.</summary>
    public readonly record struct Result(List<Part> Parts, List<Part> Calls);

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
            breakdown.Frame(stage, frame, isCounted: true);
            var keys = breakdown._drawn.Keys.ToList();

            // Each turn: the frame in parts, what leaving out each kind of call saves, and the bare frame.
            var turnsMs = new List<(Dictionary<string, double> Parts, double[] Savings, double BareMs)>();
            for (var turn = 0; turn < turns; turn++)
            {
                breakdown._sums = [];
                for (var i = 0; i < rounds; i++)
                    breakdown.Frame(stage, frame, isCounted: false);
                var parts = breakdown._sums.ToDictionary(sum => sum.Key, sum => sum.Value / rounds);

                // Each next to a whole frame, so that the scene's own changes over the turn hardly count.
                var savings = keys.Select(key =>
                {
                    var whole = Time(() => breakdown.Frame(stage, frame, isCounted: false));
                    stage.Device.Skips = call => breakdown.KeyOf(call) == key;
                    var without = Time(() => breakdown.Frame(stage, frame, isCounted: false));
                    stage.Device.Skips = null;
                    return whole - without;
                }).ToArray();
                turnsMs.Add((parts, savings, Time(bareFrame)));
            }

            var partsOfFrame = breakdown._order.Select(name => breakdown._parts[name] with
            {
                Ms = Median(turnsMs.Select(turn => turn.Parts.GetValueOrDefault(name))),
                Ratio = Median(turnsMs.Select(turn => turn.Parts.GetValueOrDefault(name) / turn.BareMs)),
            }).ToList();
            var calls = keys.Select((key, k) => new Part(
                    key,
                    Median(turnsMs.Select(turn => turn.Savings[k] / turn.BareMs)),
                    Median(turnsMs.Select(turn => turn.Savings[k])),
                    breakdown._drawn[key].Calls,
                    breakdown._drawn[key].Triangles))
                .OrderByDescending(call => call.Ratio).ToList();
            return new Result(partsOfFrame, calls);
        }
        finally
        {
            stage.Device.Skips = null;
            foreach (var (camera, enter) in cameras.Zip(enters))
            {
                camera.BeforeRender -= enter;
                camera.AfterRender -= leave;
            }
        }

        double Time(Action work)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < rounds; i++)
                work();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds / rounds;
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
            var name = _pass = NameOf(pass, _camera);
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
            var key = KeyOf(call);
            var (keyCalls, keyTriangles) = _drawn.GetValueOrDefault(key);
            _drawn[key] = (keyCalls + 1, keyTriangles + TrianglesOf(call));
        }

        var part = _parts[name];
        _parts[name] = part with { Calls = part.Calls + calls, Triangles = part.Triangles + triangles };
    }

    /// <summary>The pass being drawn, the call's shader, its mesh and its texture if it has one.</summary>
    private string KeyOf(in DrawCall call) =>
        $"{_pass} {call.Material.Shader.Name} {NameOr(call.Mesh.Name)}{(call.Texture is { } texture ? " " + NameOr(texture.Name) : "")}";

    private static string NameOr(string? name) => string.IsNullOrEmpty(name) ? "-" : name;
}
