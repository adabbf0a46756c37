/*
 * Passes the arguments and DesktopHost.Run to CommandLine.Run, whose result becomes the exit code.
 */
using Lumora.Desktop;

return CommandLine.Run(args, DesktopHost.Run, Console.Out, Console.Error);
