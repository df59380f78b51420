namespace Tests.Game;

/// <summary>The whole shipped game in one sitting. A step that cannot be taken fails it, and so does any logged error.</summary>
public sealed class PlaythroughTests
{
    public static TheoryData<string> Sizes => [.. Album.Sizes];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void FromAnEmptyFolderToEveryActivityScreenAndLand(string size)
    {
        using var host = new GameHost(withAds: true);

        // The banner and the rewarded ads stay, but no ad break falls into the middle of a step.
        host.WriteRemoteConfig("""{ "ad_inters_active": false }""");
        var tour = new Playthrough(host, new Album(host, size));

        tour.Arrive();
        tour.HatchTheFirstAnimal();
        tour.FinishTheTutorial();
        tour.TakeTheGifts();
        tour.SpinTheWheel();
        tour.GoFishing();
        tour.CheatInTheSettings();
        tour.BuildTheHouse();
        tour.DressUp();
        tour.SingAtACamp();
        tour.OpenTheAreas();
        tour.SeeEveryLand();
        tour.VisitAFriend();
        tour.ComeBackTomorrow();
    }
}
