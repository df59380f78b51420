namespace Velk;

/// <summary>Names the two nodes of a change, for the length of the event.</summary>
public sealed class ProcedureNodeChangedEventArgs : EventArgs
{
    /// <summary>None on the first change.</summary>
    public Type? ExitedNodeType { get; private set; }

    public Type? EnteredNodeType { get; private set; }

    public static ProcedureNodeChangedEventArgs Create(Type? exitedNodeType, Type enteredNodeType) =>
        new() { ExitedNodeType = exitedNodeType, EnteredNodeType = enteredNodeType };

    public static void Release(ProcedureNodeChangedEventArgs args) => (args.ExitedNodeType, args.EnteredNodeType) = (null, null);
}
