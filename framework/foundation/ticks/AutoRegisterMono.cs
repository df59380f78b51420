namespace Velk;

/// <summary>A component that the tick hub drives while it is enabled, through whichever tick interfaces it implements.</summary>
public class AutoRegisterMono : Component
{
    protected override void OnEnabled() => Main.Mono?.Register(this);

    protected override void OnDisabled() => Main.Mono?.UnRegister(this);
}
