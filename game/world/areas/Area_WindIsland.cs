/// <summary>Marks the trigger over Wind Island, which does nothing to those who enter.</summary>
public sealed class Area_WindIsland : Component;
