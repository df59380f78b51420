namespace Chattervale.Tools.Sounds;

/// <summary>A sound's place in a mix: when it starts, in seconds, and its linear gain.</summary>
internal readonly record struct Cue(Sound Sound, double Start, double Gain);
