using Velk;

namespace Tests.Framework;

/// <summary>A game whose first scene holds a root with every flag set, and an asset for each module that reads one.</summary>
public sealed class FeatureScene(Action<DataConfigs>? adjust = null)
{
    public const string FirstScene = "Start";

    public AudioMixerGroup MusicGroup { get; } = new AudioMixer().AddGroup("Music");

    /// <summary>Adds to the first scene before the root, so that what it registers comes first in the registry.</summary>
    public Action? BeforeRoot { get; init; }

    /// <summary>
    /// Scenes "A", "B" and "C" hold one object each, of that name. Given a host, the game starts again on its data folder, as a
    /// later run.
    /// </summary>
    public FrameworkHost Start(FrameworkHost? host = null)
    {
        host ??= new FrameworkHost();
        var others = new[] { "A", "B", "C" }.Select(name => new SceneDefinition(name, () => _ = new SceneObject(name)));
        host.Start(new GameDefinition("Features", [new SceneDefinition(FirstScene, Build), .. others]));
        host.Step();
        return host;
    }

    private static InputConfigSO Actions() => new()
    {
        actions =
        [
            new() { id = "Jump", buttonBindings = [new() { key = Key.Space }, new() { mouseButton = MouseButtonID.Right }] },
            new() { id = "UI_Back", buttonBindings = [new() { key = Key.Escape }] },
            new()
            {
                id = "Move", actionType = InputActionType.Axis2D, axis2DBinding = new() { axisX = "Horizontal", axisY = "Vertical" },
            },
            new() { id = "Steer", actionType = InputActionType.Axis, axisBinding = new() { axis = "Horizontal" } },
            new() { id = "" },
        ],
    };

    private static SoundData Row(string id, string clipName, float seconds, SoundType type, AudioMixerGroup? group = null)
    {
        var clip = Sounds.Tone(seconds);
        clip.Name = clipName;
        return new SoundData { id = id, audioClip = clip, type = type, mixerGroup = group };
    }

    private void Build()
    {
        new SceneObject("Camera").Add(new Camera());
        BeforeRoot?.Invoke();
        var data = new DataConfigs
        {
            listViewS0 = SampleViews.List(),
            listSoundSo = new ListSoundSO
            {
                maxCapacitySFX = 3,
                _listSoundInfos = [Row("coin", "SFX_Coin", 0.5f, SoundType.SFX), Row("theme", "BGM", 2f, SoundType.MUSIC, MusicGroup)],
            },
            inputConfigSO = Actions(),
            localizationCSV = "Key,English,French\nhello,Hello,Bonjour\n",
            listSheetSO = [new BaseSheetContainer<BaseData> { dataList = [new BaseData { id = 7 }] }],
        };
        adjust?.Invoke(data);
        FrameworkHost.AddRoot(~ModuleType.None, new ConfigInit { data = data });
        SampleViews.AddRoot();
    }
}
