namespace Velk;

/// <summary>Which actions are heard.</summary>
public enum InputContext
{
    /// <summary>All.</summary>
    Gameplay = 0,

    /// <summary>Those whose id begins with "UI_".</summary>
    UI = 1,

    /// <summary>None.</summary>
    Cutscene = 2,
}
