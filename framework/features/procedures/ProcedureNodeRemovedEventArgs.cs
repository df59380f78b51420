namespace Velk;

/// <summary>Names the node that was removed, for the length of the event.</summary>
public sealed class ProcedureNodeRemovedEventArgs : EventArgs
{
    public Type? NodeType { get; private set; }

    public static ProcedureNodeRemovedEventArgs Create(Type nodeType) => new() { NodeType = nodeType };

    public static void Release(ProcedureNodeRemovedEventArgs args) => args.NodeType = null;
}
