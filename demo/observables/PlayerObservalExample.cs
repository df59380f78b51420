namespace Velk.Bindings.Example;

/// <summary>Binds a card of widgets to a player's data, the slider and the name field both ways.</summary>
public class PlayerObservalExample : BaseObservableOwner
{
    public Image? PortraitImage;
    public Label? PlayerNameText;
    public Label? HealthText;
    public Slider? HealthSlider;
    public InputField? PlayerNameInput;
    public DataPlayerr Data = new();

    /// <summary>Auto ForceNotify Observables. It reaches none here, since they sit inside <see cref="Data"/>.</summary>
    public void AutoForceNotify() => AutoForceNotifyFields();

    protected override void SetupBindings()
    {
        var context = _bindContext!;
        context.Add(PortraitImage.Bind(Data.Portrait));
        context.Add(PlayerNameText.Bind(Data.PlayerName));
        context.Add(
            HealthText.Bind(Data.Health, Data.MaxHealth, static (health, max) => FormattableString.Invariant($"{health} / {max}")));
        context.Add(HealthSlider.Bind(Data.Health, Data.MaxHealth, twoWay: true));
        context.Add(PlayerNameInput.Bind(Data.PlayerName, twoWay: true));
    }
}
