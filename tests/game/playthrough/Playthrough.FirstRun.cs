/*
 * Plays a new player's first minutes and adds pictures to the album on the way. Arrive starts the
 * game and enters a name, HatchTheFirstAnimal opens and voices the first egg, and
 * FinishTheTutorial follows the hints to the end, so the three run in this order on one host.
 * Between fixed steps, See lets _child play until a condition holds and only then takes the
 * picture.
 */
namespace Tests.Game;

/// <summary>The chapters of the playthrough. Each begins and ends with the avatar free to walk.</summary>
internal sealed partial class Playthrough(GameHost host, Album album)
{
    private readonly NewPlayer _child = new(host);

    public void Arrive()
    {
        host.StartWithSplash();
        album.Add("splash", after: 1f);
        host.RunUntil(() => host.CanClick("Older"));
        album.Add("age", after: 0.5f);
        host.Open("Older");
        host.Click("Submit");
        host.RunUntilReady();
        host.Open("Dialog/Panel/Name");
        host.Type("Robin");
        album.Add("character", after: 0.5f);
        See("dialogue", () => host.IsShown("Dialogue"), after: 4f);
        See("spotlight", () => host.IsShown("Goal"));
        // Read back from the preferences, so that the typed name is known to be stored and not
        // just shown.
        Assert.Equal("Robin", Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY));
    }

    public void HatchTheFirstAnimal()
    {
        host.WalkTo(IslandMap.EggShop - new Vector2(0, 1.5f), within: 1f);
        album.Add("at-the-shop", after: 0.5f);
        See("egg-shop", () => host.IsShown("EggShop"));
        See("reveal", () => host.CanClick("Hooray!"));
        host.Click("Hooray!");
        album.Add("adopt", after: 1.5f);
        host.NameAndStartRecording("Waddles", voiceSeconds: 1.5f);
        album.Add("adopt-recording", after: 1.2f);
        host.Open("Stop");
        album.Add("adopt-recorded");
        host.Click("All done!");
    }

    public void FinishTheTutorial()
    {
        See("carrying", () => Player.Instance.isPickUp);
        See("asking", () => NewPlayer.Step == 3);
        See("put-down", () => NewPlayer.Step == 5);
        See("free-egg", () => Player.Instance.EggInteract());
        See("hatching", () => NewPlayer.Step == 7);
        // CarryTo below starts from an animal in hand, so the hints are followed until one is
        // picked up.
        _child.PlayUntil(() => Player.Instance.isPickUp);
        host.CarryTo(IslandMap.Slot(0));
        album.Add("album-hint", after: 1f);
        // ComeBackTomorrow counts on these two voices and adds one for each later adoption.
        Assert.Equal(2, AnimalManager.Instance.GetAnimalList().Count(animal => animal.Voice is not null));
    }

    /// <summary>Follows the tutorial's hints up to a moment, and takes its picture.</summary>
    private void See(string name, Func<bool> moment, float after = 0.8f)
    {
        _child.PlayUntil(moment);
        album.Add(name, after);
    }
}
