/// <summary>Movements that go on by themselves, on a screen or in the world.</summary>
public static class Motions
{
    extension(SceneObject target)
    {
        /// <summary>Plays a clip for as long as the object is shown.</summary>
        public SceneObject Looping(AnimationClip clip) => target.With(new Animator().State("Loop", clip));

        public SceneObject Turning(float seconds) =>
            target.Looping(new AnimationClip(seconds, loop: true, Ease.Linear).Rotation(target.Transform, (0, 0), (seconds, -360)));

        /// <summary>Swells and shrinks to draw the eye. Put it on a holder, since a pressed button scales itself.</summary>
        public SceneObject Beckoning() =>
            target.Looping(new AnimationClip(1f, loop: true).Scale(target.Transform, (0, 1), (0.5f, 1.06f), (1, 1)));
    }
}
