namespace Velk;

/// <summary>What an <see cref="AlertView"/> shows. A button without a callback is left out.</summary>
public sealed class AlertSetup
{
    public string title = "";
    public string message = "";
    public Action? onOk;
    public Action? onCancel;

    /// <summary>Unscaled seconds after which the alert closes by itself; 0 for never.</summary>
    public float timeHide;
}
