/// <summary>The microphone hint: it swells, wiggles and fades. It starts hidden, and plays when it is asked to.</summary>
public static class MicGuide
{
    public static MicGuideScreen Build(SceneObject parent)
    {
        // The canvas group added to this root below fades veil, microphone and hint together,
        // while the swelling and wiggling touch the microphone alone.
        var root = parent.AddUiChild("MicGuide").Stretch().Hidden();
        root.AddUiChild("Veil").Stretch().Add(new Image { Color = Palette.Veil });
        var microphone = root.AddUiChild("Microphone").At(0, 60).Size(320, 320).AddPicture("icons/microphone").Transform;
        root.AddUiChild("Hint").At(0, -190).Size(1000, 110).AddOutlinedText("Speak up, I'm all ears!", FontSize.Huge);

        // Made before the clip, whose end calls back into it.
        var guide = root.Add(new MicGuideScreen { _animator = root.Add(new Animator()) });
        // Fully visible from 0.2 to 1.7 seconds, and gone at 2, where the clip ends. The wiggle
        // starts at 0.4, after the swelling has finished at 0.35.
        var show = new AnimationClip(2f)
            .Alpha(root.Add(new CanvasGroup()), (0, 0), (0.2f, 1), (1.7f, 1), (2, 0))
            .Scale(microphone, (0, 0), (0.35f, 1, Ease.OutBack))
            .Rotation(microphone, (0.4f, 0), (0.6f, 12), (0.9f, -12), (1.2f, 12), (1.4f, 0))
            .OnEnd(guide.OnEndMicGuideScreen);
        // Idle has no clip; the trigger leads to Show.
        guide._animator.State("Idle").State("Show", show).OnTrigger(MicGuideScreen.ShowTrigger, "Show");
        return guide;
    }
}
