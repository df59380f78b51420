namespace Benchmarks;

/// <summary>
/// What the animals that fade where they hide the avatar cost a frame: on the full island, with every animal gathered about the
/// avatar, so that each one asks after its ink every frame, and with them all spread out as they stand.
/// </summary>
internal sealed class AvatarSightBenchmark : IBenchmark
{
    /// <summary>How far apart the gathered animals stand, in units, so that many overlap the avatar at once.</summary>
    private const float Crowding = 0.3f;
    private const int CrowdColumns = 6;

    public IEnumerable<Result> Run()
    {
        using var rig = GameRig.OnFullIsland();
        var animals = Scenes.FindAll<AnimalPrefab>().ToList();
        var givers = Scenes.FindAll<GivesWayToAvatar>().ToList();
        var feet = Player.Instance.Transform.Position;
        void Step() => rig.Host.Step();
        void StepWithout()
        {
            givers.ForEach(giver => giver.Enabled = false);
            rig.Host.Step();
            givers.ForEach(giver => giver.Enabled = true);
        }

        var spread = Measure.Milliseconds(Step, StepWithout);
        yield return new Result($"Avatar sight: a step with {givers.Count} animals spread out", spread[0], "ms");
        yield return new Result("Avatar sight: the same step without their fading", spread[1], "ms");

        for (int i = 0; i < animals.Count; i++)
        {
            var offset = new Vector3((i % CrowdColumns - (CrowdColumns / 2)) * Crowding, i / CrowdColumns * -Crowding, 0f);
            animals[i].Transform.Position = feet + offset;
        }

        var crowded = Measure.Milliseconds(Step, StepWithout);
        yield return new Result($"Avatar sight: a step with {animals.Count} animals over the avatar", crowded[0], "ms");
        yield return new Result("Avatar sight: the same step without their fading", crowded[1], "ms");
    }
}
