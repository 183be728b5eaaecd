using Spinneret.Desktop;

return CommandLine.Run(args, Launcher.Play);
