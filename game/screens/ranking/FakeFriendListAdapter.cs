using Velk.Bindings;

/// <summary>The ranking's list, from the first place below the podium.</summary>
public sealed class FakeFriendListAdapter : VirtualRecycleViewAdapter<FriendUIData, FakeFriendItem>;
