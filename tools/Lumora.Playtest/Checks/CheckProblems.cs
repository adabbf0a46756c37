using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// The problems of one run of the content check, one line each. A fault that shows in several places, as a bad template
/// does in every level that holds it, is told once with the places it showed in.
/// </summary>
internal sealed class CheckProblems(CheckScope scope)
{
    private const int PlacesNamed = 3;

    private static readonly string Root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../.."));

    private readonly Dictionary<string, List<string>> _placesByProblem = [];
    public int Count => _placesByProblem.Count;

    public void Report(string place, string problem)
    {
        problem = string.Join("; ", problem.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        if (!scope.Covers(place) && !scope.Covers(problem))
            return;
        if (!_placesByProblem.TryGetValue(problem, out var places))
            _placesByProblem[problem] = places = [];
        if (!places.Contains(place))
            places.Add(place);
    }

    public void Report(string place, Exception exception) => Report(place, Describe(exception));

    public void Report(string place, IEnumerable<LogEntry> errors)
    {
        foreach (var error in errors)
            Report(place, error.Exception is { } exception ? $"{error.Message}: {Describe(exception)}" : error.Message);
    }

    /// <summary>Writes one line a problem, in the order found, and answers how many there were.</summary>
    public int Print(TextWriter output)
    {
        foreach (var (problem, places) in _placesByProblem)
        {
            var more = places.Count > PlacesNamed ? $" and {places.Count - PlacesNamed} more" : "";
            output.WriteLine($"{string.Join(", ", places.Take(PlacesNamed))}{more}: {problem}");
        }
        output.WriteLine($"{Count} problems");
        return Count;
    }

    /// <summary>A line that a helper process writes for each problem, and that the check reads back.</summary>
    public void PrintForParent(TextWriter output)
    {
        foreach (var (problem, places) in _placesByProblem)
        {
            foreach (var place in places)
                output.WriteLine($"{HelperPrefix}{place}\t{problem}");
        }
    }

    public const string HelperPrefix = "problem\t";

    public bool TryReadFromHelper(string line)
    {
        if (!line.StartsWith(HelperPrefix, StringComparison.Ordinal) || line.Split('\t') is not [_, var place, var problem])
            return false;
        Report(place, problem);
        return true;
    }

    /// <summary>
    /// A content fault says what it is itself; anything else is told by its type, its message and the first line of our
    /// own code that it passed, which is where to start looking.
    /// </summary>
    private static string Describe(Exception exception)
    {
        if (exception is PlaytestException or InvalidDataException)
            return exception.Message;
        var inner = exception is System.Reflection.TargetInvocationException { InnerException: { } cause } ? cause : exception;
        var frame = new StackTrace(inner, fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(candidate => candidate.GetFileName() is { } file && file.StartsWith(Root, StringComparison.Ordinal));
        var where = frame is null ? "" : $" ({Path.GetRelativePath(Root, frame.GetFileName()!)}:{frame.GetFileLineNumber()})";
        return $"{inner.GetType().Name}: {inner.Message}{where}";
    }
}
