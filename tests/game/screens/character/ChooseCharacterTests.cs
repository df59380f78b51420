/*
 * Checks the rules for a player's name and the first-start dialog that asks for a name and a
 * character. The dialog tests start a game, edit the name field, press Confirm or Close, and then
 * start again on the same host to see what was stored.
 */
namespace Tests.Game;

public sealed class ChooseCharacterTests
{
    private static string StoredName => Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY);

    private static string NameOverAvatar => Player.Instance.Object.GetInChildren<PlayerNamePanel>()!._playerNameText.Text;

    /// <summary>
    /// Eleven characters pass and twelve fail. Blanks around a name are ignored, as in "
    /// Robin_&lt;3 ", but one inside it is refused.
    /// </summary>
    [Theory]
    [InlineData(" Robin_<3 ", true)]
    [InlineData("12345678901", true)]
    [InlineData("123456789012", false)]
    [InlineData("Mary Lou", false)]
    [InlineData("Zoë", false)]
    [InlineData("  ", false)]
    public void NamesAreShortPrintableAsciiWithoutBlanks(string name, bool isValid) =>
        Assert.Equal(isValid, ChooseCharacterUI.IsValidName(name));

    [Fact]
    public void ABadNameIsRefusedAloudAndAGoodOneGrantsTheCharacterOnce()
    {
        using var host = new GameHost();
        var field = Start(host);
        host.Screenshot("choose-character");
        host.Click("Panel/Boy");
        // Typing adds to what the field holds, so it is emptied first.
        field.Text = "";
        host.Type("Panel/Name", "Zoë");

        host.Click("Panel/Confirm");
        host.Run(0.3f);
        Assert.Contains("Invalid name, try another one!", host.VisibleTexts);
        // A refused name is replaced by "Player" and three digits, ready to be confirmed.
        Assert.Matches(@"^Player\d{3}$", field.Text);

        field.Text = " Robin ";
        host.Click("Panel/Confirm");
        Assert.Equal("Robin", NameOverAvatar);
        host.StartGame();
        // Read after a second start, so the trimmed name and the costume come from storage, and
        // the gold shows that nothing was added again.
        Assert.Equal(("Robin", CostumeID.Boy, 1000), (StoredName, CostumeManager.Instance.EquippedCostumeID, host.Gold));
        Assert.False(host.IsShown("ChooseCharacter"));
    }

    [Fact]
    public void ClosingKeepsTheNameButGrantsNothingAndAsksAgain()
    {
        using var host = new GameHost();
        Start(host).Text = "Robin ";
        host.Click("Panel/Boy");

        host.Click("Dialog/Panel/Close");

        Assert.Equal("Robin", NameOverAvatar);
        // Closing stores the trimmed name without the character, so the next start asks again with
        // the name filled in.
        Assert.Equal("Robin", Start(host).Text);
        Assert.False(CostumeManager.Instance.IsBuyCostume(CostumeID.Boy));
    }

    private static InputField Start(GameHost host)
    {
        host.StartGame();
        host.Run(0.5f);
        return host.Find<ChooseCharacterUI>("ChooseCharacter")._characterName;
    }
}
