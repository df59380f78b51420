// Runs the game and hands Run's result to the system as exit code.
return Desktop.DesktopApp.Run(ChattervaleGame.Definition, args);
