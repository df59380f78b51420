/// <summary>The words over an animal. Each is placed from <c>top</c>, the height of that animal's head.</summary>
public static class AnimalLabels
{
    private const float NameGap = 0.55f;
    /// <summary>
    /// Larger than the name's gap, so the bubble stands over the name: for a head at 2 the name is
    /// at 2.55 and the bubble at 3.25.
    /// </summary>
    private const float BubbleGap = 1.25f;

    /// <summary>
    /// Call it once per animal, because AnimalTemplate looks up the one AnimalCanvas with Single,
    /// which throws if there are none or several.
    /// </summary>
    public static void AddName(SceneObject animal, float top)
    {
        var label = animal.AddChild("Label").Place(0f, top + NameGap);
        var popUp = label.AddChild("Income").Place(0f, 0.55f);
        var income = popUp.AddWorldText(size: FontSize.Button, order: 1);
        income.Color = Palette.Yellow;
        // The text pops up within 0.25 and stays opaque until 0.9, then fades while it still
        // rises. The clip has to switch the object on, because the idle state switches it off.
        var rise = new AnimationClip(1.3f)
            .Active(popUp, (0f, true))
            .OffsetY(popUp.Transform, (0f, 0f), (1.3f, 0.9f, Ease.OutCubic))
            .Scale(popUp.Transform, (0f, 0.4f), (0.25f, 1f, Ease.OutBack))
            .Alpha(income, (0f, 1f), (0.9f, 1f), (1.3f, 0f));
        label.Add(new AnimalCanvas
        {
            _nameCanvas = label.Add(new SortingGroup { SortingOrder = SortOrder.Labels, IgnoresGroups = true }),
            _nameText = label.AddChild("Name").AddWorldText(order: 0),
            _incomeText = income,
            _animator = label.Add(new Animator())
                .State("Idle", new AnimationClip(0f).Active(popUp, (0f, false)))
                .State("Income", rise)
                .OnTrigger(AnimalCanvas.ShowIncomeTrigger, "Income")
                .Transition("Income", "Idle"),
        });
    }

    public static AnimalInfor AddBubble(SceneObject animal, float top)
    {
        var root = animal.AddChild("Bubble").Place(0f, top + BubbleGap).Hidden();
        // The clips scale this child, while the animator sits on the root, which starts hidden.
        var pop = root.AddChild("Pop");
        var canvas = Canvas.CreateInWorld("Canvas", pop, SortOrder.Effects + 1);
        // Lets the bubble sort by its own order rather than within the animal's sorting group.
        canvas.Get<Canvas>()!.IgnoresGroups = true;
        canvas.Get<Canvas>()!.TakesPointer = false;
        var panel = canvas.Size(440, 340).AddUiChild("Panel").At(0, 76).Size(400, 128).WithSpeechBubble(tailReach: 28);
        panel.AddUiChild("Coin").At(-78, -24).Size(40, 40).AddPicture("icons/coin");
        var earned = panel.AddUiChild("Income").At(58, -24).Size(216, 46).AddText(alignment: TextAlignment.Left);
        earned.Rich = true;

        var bubble = root.Add(new AnimalInfor
        {
            _infor = panel.AddUiChild("Mood").At(0, 26).Size(350, 46).AddText(),
            _coinEarned = earned,
            _image = panel.AddUiChild("Land").Anchor(Anchor.Top).At(0, 92).Size(108, 108).AddPicture(),
            _anim = root.Add(new Animator { Unscaled = true }),
        });
        // The clips come after the bubble because the hiding one calls its Disable at the end.
        // They are then added to the animator that it already holds.
        var show = new AnimationClip(0.25f).Scale(pop.Transform, (0f, 0.2f), (0.25f, 1f, Ease.OutBack));
        var hide = new AnimationClip(0.15f).Scale(pop.Transform, (0f, 1f), (0.15f, 0.1f, Ease.InQuad)).OnEnd(bubble.Disable);
        bubble._anim.State(AnimalInfor.ShowState, show).State(AnimalInfor.HideState, hide);
        return bubble;
    }
}
