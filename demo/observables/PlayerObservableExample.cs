namespace Velk.Bindings;

/// <summary>A model without behaviour, for a <see cref="VisualDataBinder"/> to bind to.</summary>
public class PlayerObservableExample : Component
{
    public Observable<bool> IsPanelVisible = new(true);
    public Observable<string> DisplayText = new("Nội dung ban đầu");
}
