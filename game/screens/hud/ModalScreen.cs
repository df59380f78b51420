/// <summary>Marks a screen that covers the world. Its veil stops the pointer; whatever reads the keys asks here.</summary>
public sealed class ModalScreen : Component
{
    private static readonly HashSet<ModalScreen> Open = [];

    static ModalScreen() => ProcessState.OnReset(Open.Clear);

    public static bool IsAnyOpen => Open.Count > 0;

    protected override void OnEnabled() => Open.Add(this);

    protected override void OnDisabled() => Open.Remove(this);
}
