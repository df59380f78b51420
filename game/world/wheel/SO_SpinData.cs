/// <summary>The lucky wheel's table. A free spin always wins the first slot.</summary>
public sealed record SO_SpinData
{
    public DataRes[] rewards { get; init; } = [];

    /// <summary>Percentages, in slot order. The last slot takes whatever they leave of 100.</summary>
    public float[] rewardChances { get; init; } = new float[7];

    public static SO_SpinData Load() => AssetFiles.ReadTable<SO_SpinData>("wheel");

    public int GetRewardIndex(float percent)
    {
        float sum = 0;
        for (int i = 0; i < rewardChances.Length; i++)
        {
            sum += rewardChances[i];
            if (sum >= percent)
            {
                return i;
            }
        }

        return rewards.Length - 1;
    }
}
