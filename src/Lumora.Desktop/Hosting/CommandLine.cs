/*
 * Declares the options, parses the arguments and hands the result to the play callback as
 * LaunchOptions. Parse errors end the run with BadUsage before play is called; a StartupException
 * thrown from play ends it with StartupFailed. Both write one line to the error writer.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Lumora.Desktop;

/// <summary>Reads the program's options, and turns every reason not to start into one line and an exit code.</summary>
internal static class CommandLine
{
    public const int StartupFailed = 1;
    public const int BadUsage = 2;

    private const int MaxSide = 8192;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter error)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves, preferences and the log are kept.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<Vector2?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size in pixels. By default it is a portrait window that fits the monitor.",
            CustomParser = ParseSize,
        };
        var development = new Option<bool>("--development")
        {
            Description = "Runs as a development build: with the developer console (Ctrl+D) and the development servers.",
        };
        var command = new RootCommand("Lumora: gather, build an island and fight through its caves.")
        {
            dataFolder, size, development,
        };
        // Only stored here; play runs inside Invoke below, which is why that call sits in the try.
        command.SetAction(line => play(
            new LaunchOptions(line.GetRequiredValue(dataFolder), line.GetValue(size), line.GetValue(development))));

        var parsed = command.Parse(args);
        // Only the first error is shown, including one that ParseSize added.
        if (parsed.Errors is [var first, ..])
            return Fail($"{first.Message} Try --help.", BadUsage);

        try
        {
            // The library's own handler would swallow a StartupException before the catch below;
            // with it off, other exceptions pass on to the caller.
            return parsed.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            return Fail(exception.Message, StartupFailed);
        }

        int Fail(string message, int code)
        {
            error.WriteLine($"Lumora: {message}");
            return code;
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lumora");

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Exactly two parts must remain, so 540x960 gives (540, 960), while 540 or 540x960x2 falls
        // through to the error.
        if (text.Split('x', 'X') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new Vector2(x, y);

        argument.AddError($"'{text}' is not a window size such as 540x960, with sides from {Window.MinSide} to {MaxSide}.");
        return null;

        // NumberStyles.None takes digits alone, so signs, spaces and separators are refused, and a
        // number too large for an int fails as well.
        static int? Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, null, out var side) && side is >= Window.MinSide and <= MaxSide ? side : null;
    }
}
