/*
 * Holds the rules that RandomPlayer enforces between its moves and the ways it recovers from open
 * dialogs and visits. ReturnToTheWorld and TidyUp work through Persist, which keeps pressing
 * buttons until a condition holds or its tries run out. Possessions gives a snapshot that Restart
 * compares before and after a new start. Failures pass through Require, which saves a picture and
 * lists the latest moves.
 */
namespace Tests.Game;

// What must hold whatever the player has done.
internal sealed partial class RandomPlayer
{
    /// <summary>
    /// Each try runs half a second, so Persist gives up after about 100 seconds of running, besides
    /// the steps that its condition takes.
    /// </summary>
    private const int MostTries = 200;
    private const float SmallestStep = 0.05f;

    /// <summary>
    /// Looks at what lies under the middle of the screen: either nothing with a canvas, or
    /// something on a canvas that belongs to the world. A dialog over the centre makes this false.
    /// </summary>
    private static bool IsWorldInView =>
        !Application.IsSuspended && Pointer.HitUi(Screen.Size / 2f)?.GetInParents<Canvas>() is null or { Root.Mode: CanvasMode.World };

    /// <summary>Closes whatever is open. Fails unless the menu then works and the avatar can walk to the village.</summary>
    public void ReturnToTheWorld()
    {
        // CanWalk steps the game and may thereby open something, so the view is checked again
        // after it. The first check avoids walking behind an open dialog.
        Persist(() => IsWorldInView && CanWalk() && IsWorldInView && SeesAvatarAndMenu(), "The player is stuck.");
        Require(!host.Microphone.IsOpen, "The microphone was left open.");
        Require(HasWayHome(host.AvatarPosition), "The avatar is shut in.");
        // Find gives null when no animal is out of reach. An animal in the avatar's hands is
        // allowed over water, hence the exception for isPickUp.
        var stranded = Scenes.FindAll<AnimalPrefab>().Find(animal => !IslandMap.IsWithinReach(animal.Transform.Position.XY));
        Require(stranded is null || Player.Instance.isPickUp, $"{stranded} is out at sea, at {stranded?.Transform.Position}.");
    }

    /// <summary>Puts the window, the microphone and the avatar back where they began, and goes home from a visit.</summary>
    public void TidyUp()
    {
        host.Window.Resize(new HeadlessWindow().Size);
        (host.Microphone.IsPluggedIn, host.Microphone.IsBroken) = (true, false);
        // The teleport needs the main scene, so a visit must be ended first.
        Persist(() => GameManager.HasInstance && GameManager.Instance.IsReady, "There is no way home.");
        host.Teleport(IslandMap.Start);
        ReturnToTheWorld();
    }

    public void SitThroughTheSplash() =>
        Persist(() => GameManager.HasInstance && GameManager.Instance.IsReady, "The splash never ends.");

    /// <summary>What has been paid for or made, by name; nothing away from the player's own island.</summary>
    private static List<string> Possessions()
    {
        // Away from home the list is empty, so a restart during a visit has no possessions to
        // miss.
        if (!GameManager.HasInstance || !GameManager.Instance.IsReady)
        {
            return [];
        }

        var animals = AnimalManager.Instance.AnimalDict.Where(animal => animal.Value.IsCollected);
        var areas = GameManager.Instance.AreaManager;
        // Values are part of the text, so a changed name or house level counts as a loss, not just
        // a missing entry. Animal names are left out while the adopt view is open.
        return
        [
            .. animals.Select(animal => $"animal {animal.Key}"),
            .. animals.Where(animal => animal.Value.Voice is not null).Select(animal => $"the voice of {animal.Key}"),
            .. Enum.GetValues<CampType>().Where(CampManager.Instance.GetCampState).Select(camp => $"the {camp} camp"),
            .. CostumeManager.Instance.CostumeBuyStateDict.Where(costume => costume.Value).Select(costume => $"costume {costume.Key}"),
            $"Wind Island: {areas.IsUnlock_WindIsland}",
            $"Deep Cave: {areas.IsUnlock_DeepCave}",
            $"the costume worn, {CostumeManager.Instance.EquippedCostumeID}",
            .. animals.Where(_ => !UIManager.Instance._adoptView.IsActiveAndEnabled)
                .Select(animal => $"the name \"{animal.Value.Name}\" of {animal.Key}"),
            $"the player's name \"{Preferences.GetString(GAMEKEY.PLAYER_NAME_KEY)}\"",
            $"house level {Preferences.GetInt(GAMEKEY.HOUSE_LEVEL)}",
        ];
    }

    /// <summary>Tries the ways out that a patient player would, until <paramref name="isOut"/> holds.</summary>
    private void Persist(Func<bool> isOut, string complaint)
    {
        // Keys or a mouse button still held from earlier moves would interfere with the clicks and
        // with the walking test.
        LetGo();
        for (int tries = 0; !isOut(); tries++)
        {
            Require(tries < MostTries, complaint);
            var buttons = host.PressableButtons;
            if (buttons.Count > 0)
            {
                // A close button is preferred but not always taken, because one that leads nowhere
                // would otherwise be pressed until the tries ran out.
                Press(buttons.Find(button => button.Object.Name.Contains("Close") && Chance(0.8)) ?? Pick(buttons));
            }
            else
            {
                ClickAnywhere();
            }

            host.Run(0.5f, frameSeconds: 0.05f);
        }
    }

    private void LetGo()
    {
        Array.ForEach(Directions, key => host.SetKey(key, false));
        host.SetMouseButton(false);
        // The step lets the game notice the releases before anything else is pressed.
        host.Step();
    }

    /// <summary>
    /// One working direction is enough, since the avatar may stand against a wall. Each key is held
    /// for four steps and must move it more than 0.05 units. The player is looked up again
    /// afterwards because those steps can change the scene.
    /// </summary>
    private bool CanWalk() => Directions.Any(key =>
    {
        var before = Player.HasInstance ? host.AvatarPosition : default;
        host.SetKey(key, true);
        host.Step(4);
        LetGo();
        return Player.HasInstance && Vector2.Distance(before, host.AvatarPosition) > SmallestStep;
    });

    /// <summary>
    /// The avatar must be on screen, and the button must really be clickable, not just present: the
    /// settings at home, the way back in a friend's world.
    /// </summary>
    private bool SeesAvatarAndMenu() =>
        Screen.SafeArea.Contains(Camera.Main!.WorldToScreen(host.AvatarPosition))
        && host.CanClick(GameManager.HasInstance ? "SettingsButton" : "Hud/Back");

    // The search keeps wider of obstacles than the avatar does, so it may have to start a step away.
    private static bool HasWayHome(Vector2 from) =>
        new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY }
            .Any(step => GameHost.FindWay(from + step, IslandMap.Start, within: 2f) is not null);

    private void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            // The seed and the time in the file name tell which run to repeat and how far it got.
            string picture = $"robustness/seed-{seed}-at-{SecondsPlayed:F0}";
            host.Screenshot(picture);
            Assert.Fail($"{complaint}\nSee artifacts/{picture}.png. The last moves:\n{string.Join('\n', _lastMoves)}");
        }
    }
}
