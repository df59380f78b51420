namespace Velk.Bindings.Example;

/// <summary>The example's list view.</summary>
public class PlayerListAdapter : VirtualRecycleViewAdapter<PlayerDataa, PlayerItemView>;
