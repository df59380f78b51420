using Zembra.Data;

/// <summary>A unit whose ad lies over the running game, and is shown and hidden any number of times.</summary>
public abstract class WindowedAdUnit(AdUnitConfig config) : AdUnit(config)
{
    public AdStatus LoadStatus => State;

    /// <summary>The game wants the unit on the screen, whether or not it has loaded.</summary>
    public bool IsShowing { get; set; }

    /// <summary>The network's view no longer matches the unit's options and must be built again.</summary>
    public bool IsNewAdViewRequired { get; set; } = true;

    /// <summary>Whether a dismiss takes the unit off the screen.</summary>
    public virtual bool IsCanDismiss => IsShowing;

    public override float TimeOutLoadSec => 60f;

    public abstract void SetAutoRefresh(bool isActive);

    /// <summary>The top left corner of a view, in pixels from the screen's top left corner.</summary>
    private protected Vector2 PlaceInPixels(Vector2 size, AdUnitPosition position, Vector2 offsetDp)
    {
        var corner = (Screen.Size - size) * ShareOfFreeSpace(position) + ToPixels(offsetDp);
        if (!Config.IsSupportNotch)
        {
            return corner;
        }

        var safe = Screen.SafeArea;
        var least = new Vector2(safe.Left, Screen.Height - safe.Top);
        return Vector2.Min(Vector2.Max(corner, least), least + safe.Size - size);
    }

    private protected static Vector2 ToPixels(Vector2 dp) =>
        new(SdkScreenUtils.ConvertDpToPixel(dp.X), SdkScreenUtils.ConvertDpToPixel(dp.Y));

    private static Vector2 ShareOfFreeSpace(AdUnitPosition position) => position == AdUnitPosition.Custom
        ? Vector2.Zero
        : new Vector2(position.ToAnchor().X, 1f - position.ToAnchor().Y);
}
