public sealed partial class FloatingEmojiController
{
    /// <summary>
    /// Each emoji draws its own value between each Min and Max. Lengths are in units, frequencies in radians a second.
    /// </summary>
    public sealed record EmojiSettings
    {
        public int preloadCount = 20;

        /// <summary>Beyond this many the oldest makes room.</summary>
        public int maxActiveCount = 40;

        public float lifeTimeMin = 0.8f, lifeTimeMax = 1.2f;
        public float moveUpDistanceMin = 0.6f, moveUpDistanceMax = 1.2f;
        public float horizontalOffsetMin = -0.18f, horizontalOffsetMax = 0.18f;
        public float startScaleMin = 0.7f, startScaleMax = 0.9f;
        public float endScaleMin = 0.95f, endScaleMax = 1.15f;
        public float startAlpha = 1f;

        /// <summary>The part of its life after which it fades.</summary>
        public float fadeOutStartNormalized = 0.65f;

        public float swayAmplitudeMin = 0.03f, swayAmplitudeMax = 0.08f;
        public float swayFrequencyMin = 2f, swayFrequencyMax = 3.5f;
        public float arcHeightMin = 0.08f, arcHeightMax = 0.2f;
        public float shakeAmplitudeMin = 0.04f, shakeAmplitudeMax = 0.1f;
        public float shakeFrequencyMin = 10f, shakeFrequencyMax = 16f;
    }
}
