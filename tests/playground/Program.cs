// Runs the playground's game in the desktop host and returns the host's result as the exit code.
return Desktop.DesktopApp.Run(Playground.PlaygroundGame.Definition, args);
