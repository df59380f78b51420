namespace Velk;

/// <summary>What follows once <see cref="Main.Shutdown"/> has emptied the registry.</summary>
public enum ShutdownType : byte
{
    None = 0,
    Restart = 1,
    Quit = 2,
}
