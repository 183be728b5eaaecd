/*
 * Attaches the console first, so that what the command line writes reaches it.
 */
using Spinneret.Desktop;

ParentConsole.Attach();
return CommandLine.Run(args, Launcher.Play);
