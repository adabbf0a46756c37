using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>
/// Processes of this program that take exhibits from a shared queue and run them while the check builds and reads the
/// content, and that the check joins once it is done with that. A process holds one game, so sharing the work means more
/// processes, never threads.
/// </summary>
internal sealed class CheckHelpers : IDisposable
{
    private readonly List<(Process Process, Task<string> Output, Task<string> Errors)> _processes = [];
    private readonly CheckProblems _problems;
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lumora-check-");

    public CheckHelpers(CheckScope scope, int count, CheckProblems problems)
    {
        _problems = problems;
        Queue = new ExhibitQueue(_folder.FullName);
        for (var helper = 0; helper < count; helper++)
        {
            List<string> arguments = [typeof(CheckHelpers).Assembly.Location, "check", "--queue", _folder.FullName];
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

    public ExhibitQueue Queue { get; }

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

        _folder.Delete(recursive: true);
    }
}
