namespace Tests.Game;

/// <summary>What a player does on the game's screens, by pointer and keys.</summary>
internal static class PlayerSteps
{
    /// <summary>The presses on the version label before the first that pays.</summary>
    public const int IdleCheatPresses = 30;

    extension(GameHost host)
    {
        /// <summary>Clicks something that opens a screen or a tab, and waits for that to settle.</summary>
        public void Open(string button)
        {
            host.ClickWhenReady(button);
            host.Run(0.6f);
        }

        public void Close(string dialog) => host.Open($"{dialog}/Panel/Close");

        public void ClickRepeatedly(string button, int times)
        {
            for (int press = 0; press < times; press++)
            {
                host.Click(button);
            }
        }

        public void PressUse() => host.Click(MobileController.Instance._interacBtn.Button);

        /// <summary>On the adopt screen: types the name, and speaks into the microphone until it is told to stop.</summary>
        public void NameAndStartRecording(string name, float voiceSeconds)
        {
            host.RunUntil(() => host.CanClick("Beckon/Record"));
            host.Run(0.5f);
            host.Type("Step1/Name", name);
            host.Microphone.Say(Sounds.Tone(voiceSeconds));
            host.Click("Beckon/Record");
        }

        public void NameAndRecord(string name, float voiceSeconds = 1f)
        {
            host.NameAndStartRecording(name, voiceSeconds);
            host.Run(voiceSeconds + 1f);
            host.Open("Stop");
        }

        /// <summary>Walks somewhere with the animal in hand, and puts it down.</summary>
        public void CarryTo(Vector2 place)
        {
            host.RunUntil(() => Player.Instance.isPickUp);
            host.WalkTo(place);
            host.Open("PickUp");
        }
    }
}
