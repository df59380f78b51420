/// <summary>The popup that stops the game while the connection is gone.</summary>
public static class NoInternetScreen
{
    /// <summary>
    /// Higher than the 400 of the consent popups' canvas, so this one covers them.
    /// </summary>
    private const int SortingOrder = 900;

    public static InternetCheckerObject Build()
    {
        var canvas = Canvas.CreateOnScreen("NoInternetPopup", SortingOrder);
        var dialog = Dialog.Build(canvas, "NoInternet", "No internet", 860, 640);
        // The dialog is switched on by hand, since the component goes on the canvas around it
        // rather than on the dialog's own root.
        dialog.Root.SetActive(true);
        var panel = dialog.Panel;
        // Hangs below the title, with a gap of 10.
        panel.AddUiChild("Picture").Anchor(Anchor.Top).At(0, -Dialog.TitleRoom - 10).Size(210, 210).AddPicture("icons/wifi_off");
        panel.AddUiChild("Message").At(0, -64).Size(720, 110)
            .AddParagraph("The connection is gone. The animals will wait until it is back!", 36);
        return canvas.Add(new InternetCheckerObject
        {
            _openSettings = panel.AddUiChild("OpenSettings").Anchor(Anchor.Bottom).At(0, 54).Size(480, 112)
                .AddButton("Wi-Fi settings", ButtonLook.Blue, icon: "settings"),
            _closeButton = dialog.AddCloseButton(),
        });
    }
}
