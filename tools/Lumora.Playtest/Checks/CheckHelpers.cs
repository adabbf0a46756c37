using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// Processes of this program that each run a share of the exhibits while the check builds and reads the content. A
/// process holds one game, so sharing the work means more processes, never threads.
/// </summary>
internal sealed class CheckHelpers : IDisposable
{
    private readonly List<(Process Process, Task<string> Output, Task<string> Errors)> _processes = [];
    private readonly CheckProblems _problems;

    public CheckHelpers(CheckScope scope, int count, CheckProblems problems)
    {
        _problems = problems;
        for (var part = 0; part < count; part++)
        {
            List<string> arguments = [typeof(CheckHelpers).Assembly.Location, "check", "--part", $"{part}/{count}"];
            if (scope.Only is { } only)
                arguments.AddRange(["--only", only]);
            var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var process = Process.Start(start) ?? throw new PlaytestException("Could not start a helper of the check.");
            _processes.Add((process, process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()));
        }
    }

    /// <summary>Reads what each helper found. One that dies without its report is a problem too.</summary>
    public void Wait()
    {
        foreach (var (process, output, errors) in _processes)
        {
            process.WaitForExit();
            foreach (var line in output.GetAwaiter().GetResult().Split('\n'))
                _problems.TryReadFromHelper(line.TrimEnd('\r'));
            if (process.ExitCode != 0)
                _problems.Report("a helper of the check", $"ended with {process.ExitCode}: {errors.GetAwaiter().GetResult().Split('\n')[0].Trim()}");
        }
    }

    public void Dispose()
    {
        foreach (var (process, _, _) in _processes)
        {
            if (!process.HasExited)
                process.Kill();
            process.Dispose();
        }
    }
}
