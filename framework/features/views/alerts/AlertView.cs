namespace Velk;

/// <summary>A view with a title, a message and two buttons, which destroys itself when it closes.</summary>
public class AlertView : View
{
    /// <summary>An object with a <see cref="Label"/>.</summary>
    public SceneObject? title;

    /// <inheritdoc cref="title"/>
    public SceneObject? message;

    public Button? okButton;
    public Button? cancelButton;
    public float timeHide;

    public override void SetData(object?[]? data = null)
    {
        base.SetData(data);
        if (data is not [AlertSetup setup, ..])
        {
            MyLogger.LogError("AlertView: setup is null. if override this method, remove base.SetData(setup).");
            return;
        }

        SetTile(setup.title);
        SetMessage(setup.message);
        // An alert that asks nothing and never closes by itself still needs a way out.
        bool needsAWayOut = setup.onOk is null && setup.onCancel is null && setup.timeHide <= 0f;
        SetOkButton(setup.onOk ?? (needsAWayOut ? static () => { } : null));
        SetCancelButton(setup.onCancel);
        SetTimeHide(setup.timeHide);
    }

    public virtual void SetTile(string? title) => SetTextComponent(this.title, title, "Title");

    public virtual void SetMessage(string? message) => SetTextComponent(this.message, message, "Message");

    /// <summary>An empty text leaves the label as it was built.</summary>
    public virtual void SetTextComponent(SceneObject? target, string? text, string errorContext)
    {
        if (string.IsNullOrEmpty(text) || !target.IsAlive())
        {
            return;
        }

        if (target.Get<Label>() is { } label)
        {
            label.Text = text;
        }
        else
        {
            MyLogger.LogError($"[AlertView] {errorContext}: no plain or rich text component was found.");
        }
    }

    public virtual void SetOkButton(Action? onOk) => Offer(okButton, onOk);

    public virtual void SetCancelButton(Action? onCancel) => Offer(cancelButton, onCancel);

    public virtual void SetTimeHide(float time)
    {
        if (time > 0f)
        {
            timeHide = time;
            CallAfter(time, OnClose, Clock.Unscaled);
        }
    }

    public virtual void OnClose()
    {
        MyLogger.Log(FormattableString.Invariant($"AlertView: OnClose called. Time hide left {timeHide}"));
        Object.Destroy();
    }

    protected override void OnDisabled() => RemoveListeners();

    protected override void OnDestroyed() => RemoveListeners();

    private void Offer(Button? button, Action? choice)
    {
        if (choice is null)
        {
            button?.Object.SetActive(false);
            return;
        }

        button.BindButton(() =>
        {
            choice();
            OnClose();
        });
    }

    private void RemoveListeners()
    {
        okButton?.RemoveClickListeners();
        cancelButton?.RemoveClickListeners();
    }
}
