/*
 * Records from the host's pretend microphone and checks position, length and device state. What is
 * queued with Say arrives as the host's clock runs. Starting returns null when the device is
 * missing or broken, and both a full clip and quitting close it.
 */
namespace Tests.Engine;

public sealed class MicrophoneTests
{
    [Fact]
    public void ARecordingFollowsTheClockAndAFullClipReportsItsWholeLength()
    {
        using var host = TestHost.WithScene();
        host.Microphone.Say(Sounds.Silence(0.5f));
        host.Microphone.Say(Sounds.Tone(1f, sampleRate: 22_050));

        var clip = Microphone.Start(Microphone.Devices[0], seconds: 2, 44_100)!;
        host.Run(1f);
        Assert.InRange(Microphone.Position, 44_099, 44_101);

        // The clip is full at 2 x 44,100 = 88,200 frames, so recording stops by itself. The
        // position stays there until End sets it to 0.
        host.Run(3f);
        Assert.Equal((88_200, false, false), (Microphone.Position, Microphone.IsRecording, host.Microphone.IsOpen));
        Assert.Equal(1f, clip.AudibleSeconds(), 0.002f);

        Microphone.End();
        Assert.Equal(0, Microphone.Position);
    }

    [Fact]
    public void AMissingOrBrokenDeviceGivesNoClipAndQuittingClosesAnOpenOne()
    {
        using var host = TestHost.WithScene();
        host.Microphone.IsPluggedIn = false;
        Assert.Null(Microphone.Start(null, 1, 44_100));

        (host.Microphone.IsPluggedIn, host.Microphone.IsBroken) = (true, true);
        Assert.Null(Microphone.Start(null, 1, 44_100));

        host.Microphone.IsBroken = false;
        Assert.NotNull(Microphone.Start(null, 1, 44_100));
        host.Quit();
        Assert.False(host.Microphone.IsOpen);
    }
}
