namespace Engine;

/// <summary>How one character is set. Without a colour of its own it takes the text's.</summary>
internal readonly record struct TextStyle(FontWeight Weight, float Size, Color? Color = null, bool Italic = false);
