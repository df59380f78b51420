namespace Velk;

/// <summary>Names the node that was added, for the length of the event.</summary>
public sealed class ProcedureNodeAddedEventArgs : EventArgs
{
    public Type? NodeType { get; private set; }

    public static ProcedureNodeAddedEventArgs Create(Type nodeType) => new() { NodeType = nodeType };

    public static void Release(ProcedureNodeAddedEventArgs args) => args.NodeType = null;
}
