/*
 * Covers what adopting does to gold, events and the save file, what a duplicate pays, and what an
 * animal earns. A duplicate is paid in two steps: AdoptAnimalBuyEgg returns false and leaves a
 * debt, and the gold comes when the reveal finishes or at the next start. Several tests therefore
 * kill the host at chosen moments and start it again, to show that the debt is neither lost once
 * written nor paid twice. The tests of pure sums need only a bare scene.
 */
namespace Tests.Game;

public sealed class AdoptionTests
{
    [Fact]
    public void Adopting_takes_the_exact_price_spawns_the_animal_and_saves_before_the_screens_open()
    {
        using var host = GameHost.Play(gold: 500);
        var animals = AnimalManager.Instance;
        List<string> steps = [];
        animals.OnCollectAnimal += _ => steps.Add("collected");
        animals.OnProcessStartAdoptEdit += _ => steps.Add("started");
        animals.OnAdoptAnimal += _ => steps.Add("adopted");

        // The duck costs more than the 500 gold at hand, so the call must raise no event.
        animals.AdoptAnimal(Record(Duck));
        Assert.Empty(steps);
        Assert.True(animals.isEnoughtMoneUnlockAnimal());
        animals.AdoptAnimal(Record(Pig));

        // The price and the animal reach the disk in one step, when the adoption returns, before a frame shows a screen.
        Assert.Equal(["collected", "started", "adopted"], steps);
        // Read with no frame run since the adoption, so a save put off until later would fail
        // here.
        var saved = host.SaveFile;
        Assert.Equal((true, 0L), ((bool)saved["AnimalSaveDataDict"]!["10001"]!["IsCollected"]!, (long)saved["CurrentGold"]!));
        Assert.Equal((0, 2f), (host.Gold, Wallet.Instance.CurrentGPS));
        Assert.Same(Slot(Pig).Transform, Spawned(Pig).Transform.Parent);
        Assert.Equal(200, GoldController.Instance.maxGroundCoinPerSource);
        Assert.Equal("1/5", Scenes.FindAll<AnimalLand>().Single(sign => sign.Type == AnimalLandType.Meadow)._delail.Text);
    }

    /// <summary>
    /// The cases fit the greater of the animal's own price and a twentieth of the egg's price plus
    /// the income per second. 500 / 20 + 600 gives 625, while 1000 / 20 + 3 = 53 gives way to 800.
    /// Halves go to the even number: 25.5 and 26.5 both become 26.
    /// </summary>
    [Theory]
    [InlineData(800, 1000, 3f, 800)]
    [InlineData(500, 500, 600f, 625)]
    [InlineData(10, 510, 0f, 26)]
    [InlineData(10, 530, 0f, 26)]
    public void A_duplicate_pays_by_egg_price_and_income_but_never_below_its_own_price(long cost, int eggPrice, float gps, int payout)
    {
        using var host = TestHost.WithScene();
        Preferences.SetInt("EggPrice_Rare", eggPrice);
        Wallet.Instance.UpdateGPS(gps);
        var animal = new Animal(new() { AdoptCost = cost, Rarity = AnimalRarityType.Rare }, isCollected: true, "Pip");

        Assert.Equal(payout, AnimalManager.Instance.GetDuplicateCoin(animal));
    }

    [Theory]
    [InlineData("<b>Pip</b>", "<b>Pip</b>")]
    [InlineData("", "Pig")]
    [InlineData("  ", "Pig")]
    public void A_duplicate_pays_once_when_its_reveal_has_finished_and_names_the_animal(string name, string shown)
    {
        using var host = GameHost.Play(gold: 0, Pig);
        Record(Pig).SetName(name);

        Assert.False(AnimalManager.Instance.AdoptAnimalBuyEgg(Record(Pig)));
        host.Run(3f);
        // The reveal is still open after 3 seconds and nothing is paid yet, so the payout hangs on
        // its finish and not on time.
        Assert.Equal(0, host.Gold);
        Scenes.Find<UnlockView>()!.OnFinishUnlockView();
        host.Run(0.5f);

        Assert.Equal(500, host.Gold);
        Assert.Contains($"You received 500 coins for adopting a duplicate {shown}.", host.VisibleTexts);
        host.Kill();
        host.StartGame();
        // The second start shows that the debt was cleared along with the payment, as otherwise
        // the gold would reach 1000.
        Assert.Equal(500, host.Gold);
    }

    [Fact]
    public void A_duplicate_whose_reveal_a_crash_cuts_short_is_paid_once_at_the_next_start()
    {
        using var host = GameHost.Play(gold: 0, Pig);
        Assert.False(AnimalManager.Instance.AdoptAnimalBuyEgg(Record(Pig)));
        host.Run(1f);
        // The reveal has not finished, so only the debt on the disk can lead to the payout below.
        host.Kill();

        host.StartGame();
        host.Run(0.5f);
        Assert.Equal(500, host.Gold);
        Assert.Contains("You received 500 coins for adopting a duplicate Pet 1.", host.VisibleTexts);
        host.Kill();
        host.StartGame();
        Assert.Equal(500, host.Gold);
    }

    [Fact]
    public void A_kill_at_any_write_of_a_duplicate_from_its_reveal_to_its_payout_leaves_it_paid_once_at_most()
    {
        using var host = GameHost.Play(gold: 0, Pig);
        // Collects the files as they stood at each write, and each set is then played as if the
        // game had died there.
        var crashes = host.FilesAtEveryWrite(() =>
        {
            Assert.False(AnimalManager.Instance.AdoptAnimalBuyEgg(Record(Pig)));
            host.Run(1f);
            Scenes.Find<UnlockView>()!.OnFinishUnlockView();
            host.Run(0.5f);
        });

        // ToList matters: each outcome takes two starts of the game, and the assertions below
        // would repeat them if the query stayed lazy. The pair holds the gold after the first
        // start and after another kill and start.
        var outcomes = crashes.Select(left =>
        {
            host.RestartFrom(left);
            host.Run(0.5f);
            long paid = host.Gold;
            host.Kill();
            host.StartGame();
            host.Run(0.5f);
            return (paid, host.Gold);
        }).ToList();

        // Until the debt is on the disk a kill loses the duplicate with the egg; from then on it is paid, and once.
        Assert.All(outcomes, outcome => Assert.Contains(outcome, new[] { (0L, 0L), (500L, 500L) }));
        // Sorting must change nothing, so once one snapshot pays, the later ones pay too.
        Assert.Equal(outcomes.OrderBy(outcome => outcome.paid), outcomes);
        Assert.Equal((500L, 500L), outcomes[^1]);
    }

    [Fact]
    public void A_debt_paid_while_saving_is_off_stays_owed_on_the_disk_with_the_gold()
    {
        using var host = GameHost.Play(gold: 0, Pig);
        Assert.False(AnimalManager.Instance.AdoptAnimalBuyEgg(Record(Pig)));
        host.Run(1f);
        host.Kill();

        // A member that the game does not know makes the file one to keep aside, and the disk refuses the copy.
        var file = host.SaveFile;
        file["Unknown"] = 1;
        File.WriteAllText(host.DataPath(SaveLoadSystem.FileName), file.ToString());
        host.InterceptWrites((step, path) =>
        {
            if (step == WriteStep.Flush && path.EndsWith(SafeFile.KeptSuffix, StringComparison.Ordinal))
            {
                throw new IOException("The disk is full.");
            }
        });
        host.StartGame();
        host.Run(0.5f);
        // The gold is paid in memory although saving is off, so the disk still holds the state
        // from before the payment.
        Assert.Equal(500, host.Gold);
        host.Quit();
        host.ExpectError("Saving is off");
        host.ExcuseErrors("Could not");

        // With the disk working again, the first start pays the debt and saves it, and the second
        // shows that it is not paid again. A 0 would mean that the debt was struck off without its
        // gold, and 1000 that it was paid twice.
        host.InterceptWrites(null);
        List<long> starts = [];
        for (int start = 0; start < 2; start++)
        {
            host.StartGame();
            host.Run(0.5f);
            starts.Add(host.Gold);
            host.Kill();
        }

        Assert.Equal([500, 500], starts);
    }

    /// <summary>
    /// The tenth is cut, not rounded, but is at least 1: 125 gives 12, and 9 gives 1 instead of 0.
    /// The last case shows the limit of a float: 16,777,217 is 2^24 + 1, which a float cannot hold,
    /// so it becomes 16,777,216, and a tenth of that is cut to 1,677,721.
    /// </summary>
    [Theory]
    [InlineData(100, 0f, 100, 10)]
    [InlineData(9, 0f, 9, 1)]
    [InlineData(100, 0.25f, 125, 12)]
    [InlineData(16_777_217, 0f, 16_777_216, 1_677_721)]
    public void Away_from_home_an_animal_earns_a_tenth_also_without_the_main_scene(long income, float bonus, long atHome, long away)
    {
        using var host = TestHost.WithScene();
        GameData.SetHouseBonus(bonus);
        var animal = new Animal(new() { Income = income, Land = AnimalLandType.Frost }, isCollected: true, "");

        // The position decides the rate: the animal's home is Frost, so it earns in full there and
        // a tenth in Dune.
        Assert.Equal(atHome, animal.GetFinalIncome(IslandMap.LandTarget(AnimalLandType.Frost).WithZ()));
        Assert.Equal(away, animal.GetFinalIncome(IslandMap.LandTarget(AnimalLandType.Dune).WithZ()));
    }
}
