/// <summary>An animal as it stands in the world: its two faces, how it moves, and what floats over its head.</summary>
public static class AnimalTemplate
{
    private const float Scale = 0.85f;
    private const string SingingFlag = "singing";

    public static Template<AnimalPrefab> Of(AnimalScriptableObjectData data) =>
        new(Path.GetFileName(data.PrefabPath), () => Build(data));

    /// <summary>The picture of its singing face.</summary>
    private static string SingingPath(AnimalScriptableObjectData data) => $"{data.IconPath}_sing";

    private static AnimalPrefab Build(AnimalScriptableObjectData data)
    {
        var root = new SceneObject("Animal").OnLayer(Layers.Animal).With(new SortingGroup()).With(new DynamicYSortGroup());
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.35f });
        var shadow = root.AddChild("Shadow").Scaled(Scale).AddSprite("animals/shadow", order: -2);
        var figure = root.AddChild("Figure");
        root.Add(new CarriedPose { Figure = figure.Transform, Shadow = shadow });
        var body = figure.AddChild("Body");
        var picture = body.AddChild("Picture").Scaled(Scale).AddSprite(data.IconPath);
        float top = (picture.Sprite?.InkBounds.Top ?? 0f) * Scale;

        root.AddChild(AnimalPrefab.FOCUS_PIVOT_NAME).Place(0f, top / 2f);
        AnimalEffects.AddShine(figure, data.Rarity, top);
        AddVoiceAnimator(
            root, picture, Sprite.Load(SingingPath(data)), AddBodyAnimator(body, data.ID), AnimalEffects.AddNotes(figure, top));
        AnimalLabels.AddName(figure, top);
        var animal = root.Add(new AnimalPrefab
        {
            hitVfx = AnimalEffects.AddHit(root, top),
            stuntVfx = AnimalEffects.AddDizziness(root, top),
            infor = AnimalLabels.AddBubble(figure, top),
        });

        // The adopt screen shows it through the preview camera, where the avatar may well stand behind it. The income that rises
        // over its name is gone within a tick, too soon to settle over the avatar.
        root.Add(new GivesWayToAvatar
        {
            Pictures = [.. root.GetAllInChildren<SpriteRenderer>()],
            Words = [root.GetAllInChildren<AnimalCanvas>().Single()._nameText],
            IsLookedAt = () => animal.IsAdoptProcessing,
        });
        return animal;
    }

    /// <summary>Breathes with a hop now and then, and bounces while it sings, at a tempo that differs from its neighbours'.</summary>
    private static Animator AddBodyAnimator(SceneObject body, int id)
    {
        var breathe = new AnimationClip(6.2f, loop: true)
            .Stretch(
                body.Transform,
                Rest(0f), Inhaled(0.9f), Rest(1.8f), Inhaled(2.7f), Rest(3.6f), Inhaled(4.5f), Rest(5.3f),
                Squashed(5.5f), Stretched(5.65f), Rest(5.85f), Squashed(5.95f), Rest(6.2f))
            .OffsetY(body.Transform, (0f, 0f), (5.55f, 0f), (5.72f, 0.28f, Ease.OutQuad), (5.88f, 0f, Ease.InQuad));
        var sing = new AnimationClip(0.8f, loop: true)
            .Stretch(body.Transform, Squashed(0f), Stretched(0.2f), Squashed(0.4f), Stretched(0.6f), Squashed(0.8f))
            .Rotation(body.Transform, (0f, 0f), (0.2f, 5f), (0.6f, -5f), (0.8f, 0f));
        return body.Add(new Animator { Speed = 0.85f + 0.03f * (id * 7 % 11) })
            .State("Breathe", breathe).State("Sing", sing)
            .Transition("Breathe", "Sing", when: SingingFlag, fade: 0.08f)
            .Transition("Sing", "Breathe", unless: SingingFlag, fade: 0.2f);
    }

    private static ClipPoint Rest(float time) => (time, 1f, 1f);

    private static ClipPoint Inhaled(float time) => (time, 0.975f, 1.04f);

    private static ClipPoint Squashed(float time) => (time, 1.1f, 0.89f);

    private static ClipPoint Stretched(float time) => (time, 0.93f, 1.08f);

    /// <summary>Its clip is stretched to the length of the voice, so it only says when to sing; the body keeps its own beat.</summary>
    private static void AddVoiceAnimator(
        SceneObject root, SpriteRenderer picture, Sprite? singingFace, Animator body, ParticleEffect notes)
    {
        var restingFace = picture.Sprite;
        var animator = root.Add(new Animator());
        var voice = new AnimationClip(AnimalPrefab.BASE_ANIMATION_LENGTH)
            .Steps(ShowSinging, (0f, true))
            .OnEnd(() => animator.SetFlag(AnimalPrefab.VoiceFlag, false));
        animator.State("Idle", new AnimationClip(0f).Steps(ShowSinging, (0f, false)))
            .State(AnimalPrefab.VoiceState, voice, speedFloat: AnimalPrefab.VoiceSpeedFloat)
            .Transition("Idle", AnimalPrefab.VoiceState, when: AnimalPrefab.VoiceFlag)
            .Transition(AnimalPrefab.VoiceState, "Idle", unless: AnimalPrefab.VoiceFlag);

        void ShowSinging(bool isSinging)
        {
            picture.Sprite = isSinging ? singingFace : restingFace;
            body.SetFlag(SingingFlag, isSinging);
            if (isSinging)
            {
                notes.Play();
            }
            else
            {
                notes.Stop();
            }
        }
    }
}
