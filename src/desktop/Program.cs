// Runs the app through the launcher, whose result becomes the exit code.
return Desktop.Launcher.Run(Tessarin.App.Start);
