/*
 * Plays a pig in a hosted game and checks how its place and state decide what it earns, says,
 * sings and shows. A test usually starts a GameHost with no gold, moves the pig's slot or sets its
 * state, lets simulated time pass with Run, then reads the gold or the pig's components. Income
 * falls to the ground as coins first, so a test that counts gold clears the ground before the
 * measured time and gathers the coins after it. The voice tests share PigWithVoice, and the
 * friend's animal is built by hand in a bare scene.
 */
namespace Tests.Game;

public sealed class AnimalInTheWorldTests
{
    /// <summary>
    /// An interval lasts 8 seconds, so the 32 seconds below hold four: 4 x 16 = 64 at home, 4 x 1 =
    /// 4 away, half of 64 at half pitch, and nothing in a camp. Only being away lowers GetInCome;
    /// slowed or in a camp it still answers 16.
    /// </summary>
    [Theory]
    [InlineData("at home", 64)]
    [InlineData("away", 4)]
    [InlineData("slowed", 32)]
    [InlineData("in a camp", 0)]
    public void Four_intervals_pay_by_where_and_how_it_stands(string situation, int gold)
    {
        using var host = GameHost.Play(gold: 0, Pig);
        var pig = Spawned(Pig);
        MoveTo(Pig, situation == "away" ? AnimalLandType.Frost : AnimalLandType.Meadow);
        // Stands the avatar in a land that the pig is in for none of the cases, since coins are
        // also picked up by touch.
        host.Teleport(IslandMap.LandTarget(AnimalLandType.Dune));
        pig.SetPitch(situation == "slowed" ? 0.5f : 1f);
        pig.SetIsInCamp(situation == "in a camp");
        // Drops what was earned during the setup without crediting it, so that only the 32 seconds
        // count.
        GoldController.Instance.RemoveAllCoin();
        host.Run(32f);
        GoldController.Instance.CollectCoinPlayer();

        Assert.Equal(gold, host.Gold);
        Assert.Equal(situation == "away" ? 1 : 16, pig.GetInCome());
    }

    [Fact]
    public void The_double_income_offer_doubles_a_tick_but_not_what_offline_gold_is_reckoned_from()
    {
        using var host = GameHost.Play(gold: 0, Pig);
        MoveTo(Pig, AnimalLandType.Meadow);
        host.Run(5f);
        BuffManager.Instance.ActivateX2Buff();
        host.WatchAd();
        // The offer is not active at once: the ad has to be watched and the loop has to run on
        // before IsX2Active turns true.
        host.RunUntil(() => BuffManager.Instance.IsX2Active);
        GoldController.Instance.RemoveAllCoin();
        // Taken after the ground is cleared, so the difference below is the one tick that
        // AddIncome pays by hand.
        long before = host.Gold;

        Spawned(Pig).AddIncome();
        GoldController.Instance.CollectCoinPlayer();

        // The tick pays 2 x 16 = 32 while GetInCome stays at 16; a doubled GetInCome would inflate
        // the offline gold too.
        Assert.Equal((32, 16), (host.Gold - before, Spawned(Pig).GetInCome()));
    }

    [Fact]
    public void It_wears_its_singing_face_for_as_long_as_its_voice_lasts()
    {
        using var host = PigWithVoice(seconds: 2f);
        // Single throws unless exactly one child renderer is named "Picture", so renaming that
        // child breaks the test here.
        var face = Spawned(Pig).Object.GetAllInChildren<SpriteRenderer>().Single(part => part.Object.Name == "Picture");

        Record(Pig).PlayVoice();
        // The voice lasts 2 seconds: 1.8 is just before its end, and the 0.4 that follow reach
        // 2.2, just after it.
        host.Run(1.8f);
        Assert.Equal("animals/pig_sing", face.Sprite!.Name);
        host.Run(0.4f);

        Assert.Equal("animals/pig", face.Sprite.Name);
        Assert.False(Spawned(Pig).Get<AnimalVoice2DController>()!.Enabled);
    }

    [Fact]
    public void A_voice_fades_as_the_avatar_leaves_and_follows_the_effects_volume()
    {
        using var host = PigWithVoice(seconds: 5f);
        // Moves the slot to the given distance from the avatar and measures the loudest sample
        // there. The first 0.2 seconds are thrown away, so that sound mixed at the former distance
        // does not enter the peak.
        float PeakAt(float distance)
        {
            Slot(Pig).Transform.Position = (host.AvatarPosition + Vector2.UnitX * distance).WithZ();
            _ = host.Listen(0.2f);
            return host.Listen(0.2f).Peak();
        }

        // One voice serves all four measurements: they take 4 x 0.4 = 1.6 of its 5 seconds, so a
        // silence below is not the voice having ended.
        Spawned(Pig).PlayVoice();
        float near = PeakAt(2.4f);
        Assert.InRange(near, 0.3f, 0.6f);
        Assert.Equal(near / 2f, PeakAt(7.75f), 0.02f);
        Assert.Equal(0f, PeakAt(13f), 0.001f);
        // The pig returns to the near distance afterwards, which leaves the volume as the only
        // cause of the silence.
        SoundManager.Instance.SetSFXVolume(0f);
        Assert.Equal(0f, PeakAt(2.4f), 0.001f);
    }

    [Fact]
    public void A_costume_lends_its_voice_and_a_recording_silences_it()
    {
        using var host = PigWithVoice(seconds: 1f);
        // The lent tone is another clip than the pig's own and lasts 4 seconds against 1, so the
        // source's clip tells which of them is playing.
        var (pig, lent) = (Spawned(Pig), Sounds.Tone(4f));
        var source = pig.Get<AudioSource>()!;

        AnimalPrefabController.Instance.SetAllCostumeVoice(lent);
        pig.PlayVoice();
        Assert.Equal((lent, true, 0.25f), (source.Clip, source.IsPlaying, pig.GetVoiceSpeed()));

        // The lent voice is still sounding here, so the check below covers both that it stops and
        // that PlayVoice starts nothing new.
        AnimalManager.Instance.EditAnimal(Record(Pig));
        pig.PlayVoice();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mute_of_an_adoption_holds_through_a_voice_until_the_adoption_ends()
    {
        using var host = PigWithVoice(seconds: 4f);
        // Gives exactly the price of the duck, so that the adoption can be paid from an empty
        // wallet.
        Wallet.Instance.AddGold(Record(Duck).AnimalData.AdoptCost);
        var (pig, source) = (Spawned(Pig), Spawned(Pig).Get<AudioSource>()!);

        AnimalManager.Instance.AdoptAnimal(Record(Duck));
        pig.PlayVoice();
        // The voice does play during an adoption, but muted; checking IsPlaying as well tells the
        // mute from a voice that never started.
        Assert.Equal((true, true), (source.IsPlaying, source.Mute));

        // The adoption ends in two steps, in this order: the unlock view finishes, then the adopt
        // view is completed a second later.
        Scenes.Find<UnlockView>()!.OnFinishUnlockView();
        host.Run(1f);
        Scenes.Find<AdoptView>()!.OnClickCompleteButton();
        pig.PlayVoice();
        Assert.Equal((true, false), (source.IsPlaying, source.Mute));
    }

    [Fact]
    public void The_bubble_tells_of_home_and_goes_away_by_itself()
    {
        using var host = GameHost.Play(gold: 0, Pig);
        var bubble = Spawned(Pig).InforPanel;
        // Both rounds use the same pig and bubble, so the second also shows that nothing of the
        // first text or picture stays behind.
        foreach (var (land, mood, income) in new[]
        {
            (AnimalLandType.Meadow, "I'm home!!!", "<color=#50BA1C>+16</color>/8s"),
            (AnimalLandType.Frost, "I want to go home!!!", "<color=#F75E5E>+1</color>/8s"),
        })
        {
            MoveTo(Pig, land);
            Slot(Pig).GetInfo();
            // The bubble is still up after 1.9 seconds and gone after 2.3; while it is up,
            // CanGetInfo refuses another.
            host.Run(1.9f);
            Assert.Equal((mood, income, false), (bubble._infor.Text, bubble._coinEarned.Text, Slot(Pig).CanGetInfo()));
            // The picture is of the land the pig longs for, not the one it stands in, and there is
            // none at home.
            Assert.Equal(land == AnimalLandType.Meadow ? null : "lands/meadow/picture", bubble._image.Sprite?.Name);
            host.Run(0.4f);
            Assert.True(Slot(Pig).CanGetInfo());
        }
    }

    [Fact]
    public void A_name_sits_just_over_the_head_of_short_and_tall_alike()
    {
        const int Crab = 10007, Giraffe = 10014;
        using var host = GameHost.Play(gold: 0, Crab, Giraffe);
        float NameHeight(int id) => Spawned(id).Object.GetInChildren<AnimalCanvas>()!.Transform.LocalPosition.Y;

        Assert.InRange(NameHeight(Giraffe), 3.4f, 3.9f);
        // The crab's name must hang at least 0.3 lower than the giraffe's, which one fixed height
        // for all would fail.
        Assert.InRange(NameHeight(Crab), 2f, NameHeight(Giraffe) - 0.3f);
    }

    [Fact]
    public void A_friends_animal_shows_its_mood_and_earns_nothing_in_a_scene_without_any_manager()
    {
        // Registers only the resources and services an animal needs, and starts no game, so a
        // dependency on a manager would show up here.
        using var host = TestHost.WithScene(() =>
        {
            AnimalResources.Register();
            WardrobeResources.Register();
            FriendWorlds.Register();
            AnimalServices.Build();
        });
        var data = GameDataBase.Instance.GetAnimalData(Pig)!;
        var pig = Resources.Load<Template<AnimalPrefab>>(data.PrefabPath)!.Instantiate(IslandMap.LandTarget(data.Land).WithZ());

        pig.Init(new Animal(data, isCollected: true, ""), isFake: true);
        // Longer than three intervals of 8 seconds, so an animal that did earn would have left
        // coins by now.
        host.Run(30f);
        host.RunUntil(() => Scenes.Find<FloatingEmojiSprite>().IsAlive());

        Assert.StartsWith("emoji/happy", Scenes.Find<FloatingEmojiSprite>()!.spriteRenderer!.Sprite!.Name);
        Assert.Equal((0, 16), (GoldController.Instance.ActiveGoldCount, pig.GetInCome()));
    }

    /// <summary>A pig that speaks only when told to, beside the avatar, with the music off.</summary>
    private static GameHost PigWithVoice(float seconds)
    {
        // The host is handed to the caller still running, and the caller disposes it.
        var host = GameHost.Play(gold: 0, Pig);
        SoundManager.Instance.MuteBGM(true);
        Spawned(Pig).SetIsInCamp(true);
        // The same 2.4 that the fading test takes as its near distance.
        Slot(Pig).Transform.Position = (host.AvatarPosition + new Vector2(2.4f, 0f)).WithZ();
        AnimalManager.Instance.SetAnimalVoice(Pig, Sounds.Tone(seconds));
        host.Run(1.5f);
        return host;
    }
}
