namespace Velk;

/// <summary>The home for the names of the framework's own storage files; it keeps none at present.</summary>
public static class KEY_SAVE;
