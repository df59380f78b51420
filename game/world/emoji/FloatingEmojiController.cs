/*
 * Shows emoji that rise, sway and fade from a point in the world. A spawn call takes an idle view
 * from the queue or makes one, draws the emoji's random path once into a record, and appends that
 * record to the active list. Each frame ages the records, works out a pose from age and record,
 * and puts finished views back in the queue. The list keeps spawn order, which is what lets the
 * cap drop index 0 as the oldest. A view is owned either by the queue or by one record, so
 * recycling it has to go with removing its record.
 */
using System.Runtime.InteropServices;

/// <summary>
/// Moves every floating emoji. Their objects are pooled and their records are values, so a warm pool allocates nothing.
/// </summary>
public sealed partial class FloatingEmojiController : PersistentSingleton<FloatingEmojiController>
{
    private const int InitialCapacity = 64;
    /// <summary>
    /// A floor in seconds for lifeTime, which OnFrame divides by; a range set to zero would
    /// otherwise divide by zero.
    /// </summary>
    private const float ShortestLife = 0.01f;

    /// <summary>
    /// Nothing spawns while this is null. Preload reads it once, on awake; if it is set later, the
    /// queue starts empty and views are made on demand.
    /// </summary>
    public Template<FloatingEmojiSprite>? emojiPrefab;
    /// <summary>
    /// The ranges are read at spawn, so changing them affects later emoji only. The start alpha and
    /// fade start are read every frame and also change emoji already in flight.
    /// </summary>
    public EmojiSettings settings = new();

    private readonly Queue<FloatingEmojiSprite> _pool = new(InitialCapacity);

    /// <summary>The oldest first.</summary>
    private readonly List<ActiveEmojiData> _activeList = new(InitialCapacity);

    public enum EmojiMoveType
    {
        Normal,
        Arc,
        Pop,
        Shake,
        FloatSlow,
    }

    public void SpawnEmoji(Sprite? sprite, Vector3 worldPosition) => SpawnEmoji_Normal(sprite, worldPosition);

    public void SpawnEmoji_Normal(Sprite? sprite, Vector3 worldPosition) => SpawnInternal(sprite, worldPosition, EmojiMoveType.Normal);

    public void SpawnEmoji_Arc(Sprite? sprite, Vector3 worldPosition) => SpawnInternal(sprite, worldPosition, EmojiMoveType.Arc);

    public void SpawnEmoji_Pop(Sprite? sprite, Vector3 worldPosition) => SpawnInternal(sprite, worldPosition, EmojiMoveType.Pop);

    public void SpawnEmoji_Shake(Sprite? sprite, Vector3 worldPosition) => SpawnInternal(sprite, worldPosition, EmojiMoveType.Shake);

    public void SpawnEmoji_FloatSlow(Sprite? sprite, Vector3 worldPosition) =>
        SpawnInternal(sprite, worldPosition, EmojiMoveType.FloatSlow);

    internal void SpawnInternal(Sprite? sprite, Vector3 worldPosition, EmojiMoveType moveType)
    {
        // Tested before the cap, so a request that can show nothing does not push out a running
        // emoji.
        if (sprite is null || emojiPrefab is null)
        {
            return;
        }

        // Makes room before adding: at a cap of 40 the count goes 40, 39, 40. With an empty queue,
        // the view freed here is the one GetItem hands out next.
        if (_activeList.Count >= settings.maxActiveCount)
        {
            ForceRecycleOldest();
        }

        var view = GetItem(emojiPrefab);
        view.Object.SetActive(true);
        view.SetSprite(sprite);
        var emoji = DrawMotion(view, worldPosition, moveType);
        // A reused view still has the pose and alpha of its last flight, so the starting values
        // are written now rather than left to the next OnFrame.
        view.SetPosition(worldPosition);
        view.SetScale(emoji.startScale);
        view.SetAlpha(settings.startAlpha);
        _activeList.Add(emoji);
    }

    protected override void OnSingletonAwake() => Preload();

    protected override void OnFrame()
    {
        // The span looks straight into the list's storage, so nothing may add to or remove from
        // the list until the loop is done. The ref in the loop lets elapsed be updated in place.
        var live = CollectionsMarshal.AsSpan(_activeList);
        int kept = 0;
        foreach (ref var emoji in live)
        {
            emoji.elapsed += Time.Delta;
            float t = emoji.elapsed / emoji.lifeTime;
            if (t < 1f)
            {
                UpdateEmoji(emoji, t);
                // Survivors slide down over expired slots and keep their order. If the second of
                // three expires, the third is copied to slot 1, kept ends at 2, and one record is
                // cut from the tail. Since kept never exceeds the index being read, no unread
                // record is overwritten.
                live[kept++] = emoji;
            }
            else
            {
                Recycle(emoji.view);
            }
        }

        _activeList.RemoveRange(kept, live.Length - kept);
    }

    private void Preload()
    {
        for (int i = 0; emojiPrefab is not null && i < settings.preloadCount; i++)
        {
            Recycle(CreateNew(emojiPrefab));
        }
    }

    private FloatingEmojiSprite CreateNew(Template<FloatingEmojiSprite> template) => template.Instantiate(Transform);

    private FloatingEmojiSprite GetItem(Template<FloatingEmojiSprite> template) =>
        _pool.TryDequeue(out var idle) ? idle : CreateNew(template);

    private void Recycle(FloatingEmojiSprite item)
    {
        // A view destroyed elsewhere is not queued again; the callers still drop its record.
        if (item.IsAlive())
        {
            item.Object.SetActive(false);
            _pool.Enqueue(item);
        }
    }

    private void ForceRecycleOldest()
    {
        if (_activeList.Count > 0)
        {
            Recycle(_activeList[0].view);
            _activeList.RemoveAt(0);
        }
    }

    /// <summary>
    /// Draws a value for every field, whichever motion is asked for; arcHeight and the shake values
    /// are then read only by their own motions. The view is stored but not moved here.
    /// </summary>
    private ActiveEmojiData DrawMotion(FloatingEmojiSprite view, Vector3 start, EmojiMoveType moveType)
    {
        var tuning = Tuning.Of(moveType);
        // The factor is applied after the draw, so it stretches the whole range: FloatSlow turns
        // 0.8 to 1.2 seconds into 1.08 to 1.62.
        float life = Rng.Range(settings.lifeTimeMin, settings.lifeTimeMax) * tuning.Life;
        float rise = Rng.Range(settings.moveUpDistanceMin, settings.moveUpDistanceMax) * tuning.Rise;
        float drift = Rng.Range(settings.horizontalOffsetMin, settings.horizontalOffsetMax);
        return new ActiveEmojiData
        {
            view = view,
            moveType = moveType,
            startPos = start,
            targetPos = start + new Vector3(drift, rise, 0f),
            lifeTime = MathF.Max(life, ShortestLife),
            startScale = Rng.Range(settings.startScaleMin, settings.startScaleMax) * tuning.StartScale,
            endScale = Rng.Range(settings.endScaleMin, settings.endScaleMax) * tuning.EndScale,
            swayAmplitude = Rng.Range(settings.swayAmplitudeMin, settings.swayAmplitudeMax) * tuning.SwayAmplitude,
            swayFrequency = Rng.Range(settings.swayFrequencyMin, settings.swayFrequencyMax) * tuning.SwayFrequency,
            randomPhase = Rng.Range(0f, MathF.Tau),
            arcHeight = Rng.Range(settings.arcHeightMin, settings.arcHeightMax),
            shakeAmplitude = Rng.Range(settings.shakeAmplitudeMin, settings.shakeAmplitudeMax),
            shakeFrequency = Rng.Range(settings.shakeFrequencyMin, settings.shakeFrequencyMax),
        };
    }

    /// <summary>
    /// Only elapsed changes after the spawn; it starts at 0 because DrawMotion leaves it unset. As
    /// a struct it is copied on assignment, so an update has to reach the list's own element.
    /// </summary>
    private struct ActiveEmojiData
    {
        public FloatingEmojiSprite view;
        public Vector3 startPos, targetPos;
        public float lifeTime, elapsed;
        public float swayAmplitude, swayFrequency;
        public float startScale, endScale;
        public float randomPhase;
        public float arcHeight;
        public float shakeAmplitude, shakeFrequency;
        public EmojiMoveType moveType;
    }

    /// <summary>The factors by which a motion departs from the values drawn.</summary>
    private readonly record struct Tuning(
        float Life, float Rise, float StartScale, float EndScale, float SwayAmplitude, float SwayFrequency)
    {
        private static readonly Tuning Plain = new(1f, 1f, 1f, 1f, 1f, 1f);

        /// <summary>
        /// Each arm names only the factors that differ from 1. An unlisted motion gets Plain, just
        /// as UpdateEmoji moves it like Normal.
        /// </summary>
        public static Tuning Of(EmojiMoveType moveType) => moveType switch
        {
            EmojiMoveType.Arc => Plain with { Rise = 1.15f },
            EmojiMoveType.Pop => Plain with { Life = 0.95f, StartScale = 0.75f, EndScale = 1.05f },
            EmojiMoveType.Shake => Plain with { Rise = 0.9f },
            EmojiMoveType.FloatSlow => Plain with { Life = 1.35f, Rise = 1.1f, SwayAmplitude = 0.7f, SwayFrequency = 0.8f },
            _ => Plain,
        };
    }
}
