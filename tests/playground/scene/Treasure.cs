/*
 * Answers a collider that enters with particles, a short punch of its own scale and a log line,
 * and one that leaves with a log line only.
 */
namespace Playground;

/// <summary>A trigger that sparkles when somebody steps in.</summary>
internal sealed class Treasure : Component
{
    public required ParticleEffect Sparkles { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        Sparkles.Play();
        Transform.PunchScale(new Vector3(0.3f), 0.4f);
        PlaygroundGame.Report($"{other.Object.Name} entered {Object.Name}");
    }

    protected override void OnTriggerExit(Collider other) => PlaygroundGame.Report($"{other.Object.Name} left {Object.Name}");
}
