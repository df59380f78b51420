/*
 * Drives the adoption screen as a player would, with clicks, typed text and a simulated
 * microphone, and checks the view's state, the sound that comes out and the animal's record. Most
 * tests start a game and let Adopt walk from the collection to the open screen; the others reach
 * it by recording again or by adopting through AnimalManager. Time passes only as the host is run,
 * so the waits between clicks are part of each scenario.
 */
namespace Tests.Game;

public sealed class AdoptViewTests
{
    /// <summary>
    /// The highest peak that still counts as silence.
    /// </summary>
    private const float Inaudible = 0.001f;

    private static Animal PigRecord => AnimalManager.Instance.GetAnimBaseOnID(Pig);

    [Fact]
    public void AnAdoptedAnimalGetsANameAndAVoiceAndIsHandedOver()
    {
        using var host = GameHost.Play();
        var view = Adopt(host);
        // The lower figure matches a tenth of 16 cut to a whole number, the rate at which an
        // animal earns away from home.
        Assert.Equal(("+16 / 8s", "+1 / 8s"), (view._inComMax.PlainText, view._inComMin.PlainText));
        host.Screenshot("adopt-idle");

        host.Type("Step1/Name", "Sir <b>Truffles the Third");
        host.Microphone.Say(Sounds.Tone(1f, amplitude: 0.2f));
        host.Click("Idle/Beckon/Record");
        host.Run(0.8f);
        // The tone lasts 1 second and only about 0.8 have passed, so the wave must still show it.
        Assert.True(view._waveImage.FillAmount > 0.9f);
        host.Screenshot("adopt-recording");
        host.Run(1f);
        host.Click("Stop");
        host.Run(1f);
        host.Screenshot("adopt-recorded");

        // The name is cut at 16 characters, and the tag is kept as typed and counts towards them:
        // "Sir " has 4, the tag 3, "Truffles" 8 and the last space 1.
        Assert.Equal("Sir <b>Truffles ", PigRecord.Name);
        // The recording ran for about 1.8 seconds but the tone for only 1, so this range shows
        // that the silence is not kept in the file.
        Assert.InRange(AudioClip.FromFile(host.DataPath("voice_pig.wav"))!.Length, 1f, 1.2f);
        host.Click("Recorded/Play");
        // The tone was spoken at 0.2, so the preview must play it louder than it was recorded.
        Assert.InRange(host.Listen(0.5f).Peak(), 0.35f, 0.6f);
        Assert.Equal(AdoptView.UIState.PlayingPreview, view.State);
        host.Screenshot("adopt-preview");
        // No click ends the preview. At most 1.2 seconds long and already heard for 0.5, it must
        // return to Recorded within the second allowed.
        host.RunUntil(() => view.State == AdoptView.UIState.Recorded, 1f);

        host.Click("Step3/Done");
        Assert.False(host.IsShown("AdoptScreen"));
        Assert.True(Slot(Pig).Transform.IsChildOf(Player.Instance.Transform));
    }

    [Fact]
    public void TheSpeakerIsSilentWhileTheMicrophoneIsOpen()
    {
        using var host = GameHost.Play();
        Adopt(host);
        host.Run(3f);

        host.Click("Idle/Beckon/Record");
        host.Step();
        Assert.InRange(host.Listen(0.6f).Peak(), 0f, Inaudible);
        host.MovePointer(host.PlaceOf("Stop"));
        // The button is pressed and not released, so a sound played on the press itself, before
        // the recording stops, would be heard below.
        host.SetMouseButton(true);

        Assert.InRange(host.Listen(0.3f).Peak(), 0f, Inaudible);
    }

    [Fact]
    public void ARecordingEndsByItselfAndTryingAgainKeepsItUntilTheNext()
    {
        using var host = GameHost.Play();
        var view = Adopt(host);
        host.Microphone.Say(Sounds.Tone(8f));
        host.Click("Idle/Beckon/Record");
        host.Run(5.3f);
        var voice = PigRecord.Voice!;
        // Nobody clicks Stop, and the tone of 8 seconds outlasts the recording, so the length
        // shows the limit of 5 seconds.
        Assert.InRange(voice.Length, 4.9f, 5f);

        host.Click("Recorded/Play");
        host.Click("Again");
        // Longer than the 5 seconds of the interrupted preview, so that an end of playback
        // arriving late would show as a wrong state.
        host.Run(6f);

        Assert.Equal((AdoptView.UIState.Idle, "00:00"), (view.State, view._timerText.Text));
        Assert.Same(voice, PigRecord.Voice);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void WithoutAWorkingMicrophoneThePanelSaysSoAndTheAdoptionCompletes(bool isPluggedIn, bool isBroken)
    {
        using var host = GameHost.Play();
        (host.Microphone.IsPluggedIn, host.Microphone.IsBroken) = (isPluggedIn, isBroken);
        var view = Adopt(host);

        host.Click("Idle/Beckon/Record");
        host.Run(0.5f);

        Assert.Equal(AdoptView.UIState.Idle, view.State);
        Assert.Contains(host.VisibleTexts, text => text.Contains("microphone"));
        host.Screenshot("adopt-no-microphone");
        host.Click("Step3/Done");
        // Done works without a recording: the animal is collected and simply has no voice.
        Assert.Equal((true, null), (PigRecord.IsCollected, PigRecord.Voice));
    }

    [Fact]
    public void ClosingARerecordingMidwayFreesTheMicrophoneAndTheMusicAndLeavesTheAnimalInPlace()
    {
        using var host = GameHost.Play(1000, Pig);
        UIManager.Instance.OnClickCollectionButton();
        host.ClickWhenReady("RecordAgain");
        host.Run(0.5f);
        host.Click("Idle/Beckon/Record");
        host.Run(3f);
        Assert.Equal(0f, host.Listen(0.5f).Peak(), 0.001f);

        // Done is clicked while the recording still runs, with no Stop before it. The unfinished
        // recording must be dropped, as the null voice below shows.
        host.Click("Step3/Done");
        host.Run(3f);

        // Recording again costs 200 here, so 1000 becomes 800, and closing midway does not give it
        // back.
        Assert.Equal((800, 2), (host.Gold, GameData.NumEditRecord));
        Assert.False(host.Microphone.IsOpen);
        Assert.True(host.Listen(1f).AudibleSeconds() > 0.5f);
        Assert.Null(PigRecord.Voice);
        Assert.False(Slot(Pig).Transform.IsChildOf(Player.Instance.Transform));
    }

    [Fact]
    public void ANewAnimalThatCouldNotBeSpawnedHandsOverNoOtherAnimal()
    {
        using var host = GameHost.Play(0, Pig);
        // Without its slot the duck has nowhere to spawn. The slot must go before the adoption,
        // while the pig stays in the world as the animal that could be handed over by mistake.
        AnimalPrefabController.Instance.GetAnimalPosDict().Remove(Duck);
        AnimalManager.Instance.AdoptAnimalBuyEgg(AnimalManager.Instance.GetAnimBaseOnID(Duck));
        host.ClickWhenReady("Continue");
        host.ClickWhenReady("Step3/Done");

        Assert.Null(Player.Instance.CurrentPick);
        Assert.False(Slot(Pig).Transform.IsChildOf(Player.Instance.Transform));
    }

    [Fact]
    public void TheThirdAdoptionAloneAsksForARating()
    {
        using var host = new GameHost();
        host.WriteRemoteConfig("""{ "app_show_popup_rate": true, "ad_inters_active": false, "ad_native_active": false }""");
        host.SeedProgress(0, [Pig]);
        host.StartGame();
        // The seeded pig counts as the first animal, so 10003 is the third. The count stays at 1
        // for 10004, which shows that the question is not repeated.
        foreach (var (id, timesAsked) in ((int, int)[])[(10002, 0), (10003, 1), (10004, 1)])
        {
            AnimalManager.Instance.AdoptAnimalBuyEgg(AnimalManager.Instance.GetAnimBaseOnID(id));
            host.ClickWhenReady("Continue");
            host.ClickWhenReady("Step3/Done");
            host.Run(1.5f);

            Assert.Equal((timesAsked, id == 10003), (GameData.NumShowRatePopup, host.IsShown("RateUs")));
            if (host.IsShown("RateUs"))
            {
                // The popup must be closed here, or it would still be shown when the next round
                // expects none.
                host.ClickWhenReady("RateUs/Panel/Close");
            }
        }
    }

    [Fact]
    public void TheMicrophoneGuideCanBeAwaitedAndHidesItself()
    {
        MicGuideScreen guide = null!;
        using var host = TestHost.WithScene(() => guide = MicGuide.Build(Canvas.CreateOnScreen("Screen")));

        guide.PlayShowAnim();
        var end = guide.WaitForEndMicGuideScreen();
        host.Run(1f);
        Assert.False(end.IsCompleted);
        host.Screenshot("microphone-guide");

        // Together with the check above, this places the end of the guide between 1 and 3 seconds
        // after it is shown.
        host.RunUntil(() => end.IsCompleted, 2f);
        Assert.False(host.IsShown("MicGuide"));
    }

    /// <summary>
    /// Goes through the collection's offer and the reveal, and returns the view once it is open.
    /// The tests rely on the animal offered being the pig.
    /// </summary>
    private static AdoptView Adopt(GameHost host)
    {
        UIManager.Instance.OnClickCollectionButton();
        host.ClickWhenReady("Offer/Adopt");
        host.ClickWhenReady("Continue");
        host.Run(0.5f);
        return host.Find<AdoptView>("AdoptScreen");
    }
}
