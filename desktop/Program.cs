/*
 * Hands the arguments to CommandLine and returns its exit code.
 */
using Pierside.Desktop;

return CommandLine.Run(args, DesktopHost.Play);
