/// <summary>Inside this trigger animals sing at half pitch, which also halves how often they pay.</summary>
public sealed class Area_DeepCave : Component
{
    private const float CavePitch = 0.5f;

    protected override void OnTriggerEnter(Collider other) => SetPitch(other, CavePitch);

    protected override void OnTriggerExit(Collider other) => SetPitch(other, 1);

    private static void SetPitch(Collider other, float pitch)
    {
        if (other.Object.Layer == Layers.Animal)
        {
            other.Get<AnimalPrefab>()?.SetPitch(pitch);
        }
    }
}
