// Hands the arguments to the launcher and exits with its result.
return YearRacer.Launch.Launcher.Run(args);
