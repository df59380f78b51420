// Runs the demo scene on the desktop and returns the exit code.
return Desktop.DesktopApp.Run(Velk.Bindings.Example.DemoScene.Game, args);
