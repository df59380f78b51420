namespace Velk.Bindings.Example;

/// <summary>One item of the example list.</summary>
public record struct PlayerDataa(string Name, int Score, Sprite? Avatar = null);
