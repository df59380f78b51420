using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>An egg that stood in the world when the game was closed.</summary>
public abstract class SavedEgg<TReward> where TReward : AnimalEggConfig.RewardData
{
    public TReward? rewardData;

    /// <summary>The index of its spawn point.</summary>
    public int posSpawn;

    /// <summary>Not read back: a restored egg draws a new price.</summary>
    public int cost;

    public string? initTime;
}

public sealed class AnimalEgg : SavedEgg<AnimalEggConfig.EggRewardData>;

public sealed class CoinEgg : SavedEgg<AnimalEggConfig.CoinRewardData>;

/// <summary>The file of live eggs that hold animals.</summary>
public sealed class AnimalEggSaveData
{
    public List<AnimalEgg?>? AnimalEggRewardData = [];
}

/// <summary>The file of live eggs that hold gold.</summary>
public sealed class CoinEggSaveData
{
    public List<CoinEgg?>? CoinEggRewardData = [];
}

/// <summary>
/// A live-egg file as it stands, handed over by the storage module, which finds, decrypts and waits for it; the game then reads
/// it entry by entry, since the module's own reading would cost the whole file for one entry or read it as another value.
/// </summary>
[JsonConverter(typeof(Reader))]
public sealed class StoredEggFile(JToken root)
{
    public JToken Root => root;

    private sealed class Reader : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(StoredEggFile);

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            new StoredEggFile(JsonText.ReadValue(reader));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
