/// <summary>The two kinds of toast, which show at the top of the screen, above everything, and let the pointer through.</summary>
public static class Toasts
{
    /// <summary>
    /// Heights above the middle of the screen, where a dialog is centred: measured from the top, a notice would cover the
    /// dialog's title on a squarer screen, whose canvas is taller.
    /// </summary>
    private const float NoticeTop = 350;

    private const float MessagesTop = 250;
    private const float Height = 84;
    private const float MessageSeconds = 3f;

    /// <summary>The spawned toasts, which stack below the reusable one.</summary>
    public static ToastManager Build(SceneObject hud) =>
        hud.AddUiChild("Toasts").Anchor(Anchor.Center).Pivot(Anchor.Top).At(0, MessagesTop).Size(0, 0).AboveScreens()
            .With(new VerticalLayout { Spacing = 10, Alignment = Anchor.Top, FitHeight = true })
            .Add(new ToastManager { _toastPrefab = new Template<ToastMessage>("Toast", BuildMessage) });

    public static NotiUI BuildNotice()
    {
        var root = new SceneObject("NotiUI", null, new RectTransform()).Anchor(Anchor.Center).Pivot(Anchor.Center)
            .At(0, NoticeTop - (Height / 2)).AboveScreens();
        return root.Add(new NotiUI { _notiText = AddPlate(root), _canvasGroup = root.Add(new CanvasGroup()) });
    }

    private static ToastMessage BuildMessage()
    {
        var root = new SceneObject("Toast", null, new RectTransform()).Size(0, Height);
        var plate = root.AddUiChild("Plate");
        var toast = root.Add(new ToastMessage { _messageText = AddPlate(plate) });
        root.Add(new Animator { Unscaled = true }).State("Show", new AnimationClip(MessageSeconds)
            .Scale(plate.Transform, (0, 0.8f), (0.25f, 1, Ease.OutBack))
            .Alpha(plate.Add(new CanvasGroup()), (0, 0), (0.15f, 1), (MessageSeconds - 0.3f, 1), (MessageSeconds, 0))
            .OnEnd(toast.DestroyToast));
        return toast;
    }

    /// <summary>A dark plate that grows with its text, which may hold a typed name and so is never markup.</summary>
    private static Label AddPlate(SceneObject plate)
    {
        plate.Size(0, Height).With(new HorizontalLayout { Padding = new Margins(40, 0), FitWidth = true });
        plate.AddSkin("plate").IsHitTarget = false;
        return plate.AddUiChild("Text").Size(0, Height).With(new ContentFitter { FitWidth = true })
            .Add(new Label { FontSize = 36, Alignment = TextAlignment.Center, Color = Palette.Cream });
    }
}
