/*
 * Holds the observables that PlayerObservalExample binds to its widgets; Health and MaxHealth
 * together set the slider's position.
 */
namespace Velk.Bindings.Example;

/// <summary>What the player's card shows.</summary>
public class DataPlayerr
{
    public Observable<string> PlayerName = new("Player");

    [ObservableRange(0, 100)]
    public Observable<float> Health = new(75);

    [ObservableRange(0, 100)]
    public Observable<float> MaxHealth = new(100);

    public Observable<Sprite?> Portrait = new();
}
