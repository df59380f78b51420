namespace Engine;

/// <summary>What must happen to a linked object for its tween to be killed.</summary>
public enum TweenLink
{
    KillOnDestroy,

    /// <summary>Killed once the object is inactive, or destroyed.</summary>
    KillOnDisable,
}
