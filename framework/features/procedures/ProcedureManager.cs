/*
 * Wraps one ProcedureProcessor, which holds the nodes and does the switching, and adds type
 * checks, pausing and public events. OnInit attaches the callbacks and fills the processor from
 * the configured assemblies; after that RunProcedureNode must be called once before any node is
 * current. Requests by type pass through Validated to the processor, whose notifications come back
 * through the callbacks and go out as event arguments. OnTermination undoes OnInit.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velk;

/// <summary>
/// The procedure module: a state machine over the nodes of <see cref="DataConfigs.procedureAssemblies"/>. It does not tick by
/// itself; its user calls the three update methods. An event's argument is emptied when the event returns.
/// </summary>
public class ProcedureManager : GameFrameworkComponent
{
    private readonly ProcedureProcessor procedureProcessor = new();
    private readonly Type procedureNodeType = typeof(ProcedureNode);
    private Action<ProcedureNodeAddedEventArgs>? onProcedureNodeAdd;
    private Action<ProcedureNodeRemovedEventArgs>? onProcedureNodeRemove;
    private Action<ProcedureNodeChangedEventArgs>? onProcedureNodeChange;
    private bool isPause;

    public event Action<ProcedureNodeAddedEventArgs>? OnProcedureNodeAdd
    {
        add => onProcedureNodeAdd += value;
        remove => onProcedureNodeAdd -= value;
    }

    public event Action<ProcedureNodeRemovedEventArgs>? OnProcedureNodeRemove
    {
        add => onProcedureNodeRemove += value;
        remove => onProcedureNodeRemove -= value;
    }

    public event Action<ProcedureNodeChangedEventArgs>? OnProcedureNodeChange
    {
        add => onProcedureNodeChange += value;
        remove => onProcedureNodeChange -= value;
    }

    public int ProcedureNodeCount => procedureProcessor.NodeCount;

    public ProcedureNode? CurrentProcedureNode => procedureProcessor.CurrentNode;

    /// <summary>
    /// Null while paused, which turns the three update methods into no-ops. Pausing stops nothing
    /// else: nodes can still be added, removed and run.
    /// </summary>
    private ProcedureProcessor? Running => isPause ? null : procedureProcessor;

    public override void OnInit()
    {
        // Attached before the scan below, so the nodes it finds are announced too. A listener
        // hears of them only if it subscribed before OnInit.
        procedureProcessor.OnProcedureNodeAdd += ProcedureNodeAddCallback;
        procedureProcessor.OnProcedureNodeRemove += ProcedureNodeRemoveCallback;
        procedureProcessor.OnProcedureNodeChange += ProcedureNodeChangedCallback;
        // Without a configuration the scan gets an empty list, and the machine starts with no
        // nodes.
        procedureProcessor.FindAllProcedureNode(Main.Instance?.configInit?.data?.procedureAssemblies ?? []);
    }

    public void OnTermination()
    {
        // Exits the current node and calls OnRemove on each held one, but raises no removal
        // events.
        procedureProcessor.ClearAllNode();
        procedureProcessor.OnProcedureNodeAdd -= ProcedureNodeAddCallback;
        procedureProcessor.OnProcedureNodeRemove -= ProcedureNodeRemoveCallback;
        procedureProcessor.OnProcedureNodeChange -= ProcedureNodeChangedCallback;
    }

    public void AddProcedureNodes(params ProcedureNode[] nodes) => procedureProcessor.AddNodes(nodes);

    /// <summary>
    /// A valid type that is not held is ignored without an error; only null or a type outside
    /// ProcedureNode throws.
    /// </summary>
    public void RunProcedureNode(Type? type) => procedureProcessor.ChangeNode(Validated(type));

    public void RunProcedureNode<T>() where T : ProcedureNode => RunProcedureNode(typeof(T));

    public bool HasProcedureNode(Type? type) => procedureProcessor.HasNode(Validated(type));

    public bool HasProcedureNode<T>() where T : ProcedureNode => HasProcedureNode(typeof(T));

    public bool PeekProcedureNode(Type? type, [NotNullWhen(true)] out ProcedureNode? node) =>
        procedureProcessor.PeekNode(Validated(type), out node);

    public bool PeekProcedureNode<T>([NotNullWhen(true)] out T? node) where T : ProcedureNode
    {
        // The result can be dropped because a miss leaves null, which the cast lets through. Nodes
        // are held by exact type, so asking for a base class does not find its subclass.
        PeekProcedureNode(typeof(T), out var found);
        node = (T?)found;
        return node is not null;
    }

    /// <summary>
    /// Removing the current node does not exit it: it stays current and is still updated until
    /// another node runs or the machine is cleared.
    /// </summary>
    public bool RemoveProcedureNode(Type? type) => procedureProcessor.RemoveNode(Validated(type));

    public bool RemoveProcedureNode<T>() where T : ProcedureNode => RemoveProcedureNode(typeof(T));

    /// <summary>
    /// An invalid type throws and ends the loop, with the earlier types already removed; a type
    /// that is not held is passed over.
    /// </summary>
    public void RemoveProcedureNodes(params Type[] types) => Array.ForEach(types, type => RemoveProcedureNode(type));

    public void SetPause(bool pause) => isPause = pause;

    /// <summary>Scales all game time, not only the procedures.</summary>
    public void SetTimeScale(float timeScale) => Time.Scale = timeScale;

    public void OnUpdate() => Running?.OnUpdate();

    public void OnLateUpdate() => Running?.OnLateUpdate();

    public void OnFixedUpdate() => Running?.OnFixedUpdate();

    /// <summary>
    /// Null has to be tested first, since the next arm calls a method on the type.
    /// </summary>
    private Type Validated(Type? type) => type switch
    {
        null => throw new ArgumentException("Invalid type!"),
        _ when type.IsAssignableTo(procedureNodeType) => type,
        _ => throw new ArgumentException($"Type: {type.FullName} is not derived from ProcedureNode."),
    };

    private void ProcedureNodeAddCallback(Type type)
    {
        var args = ProcedureNodeAddedEventArgs.Create(type);
        onProcedureNodeAdd?.Invoke(args);
        ProcedureNodeAddedEventArgs.Release(args);
    }

    private void ProcedureNodeRemoveCallback(Type type)
    {
        var args = ProcedureNodeRemovedEventArgs.Create(type);
        onProcedureNodeRemove?.Invoke(args);
        ProcedureNodeRemovedEventArgs.Release(args);
    }

    /// <summary>
    /// When a node switches again inside its OnEnter, the inner change is reported first. Going
    /// from A to B, where B at once runs C, gives B to C and then A to C.
    /// </summary>
    private void ProcedureNodeChangedCallback(Type? exitedNodeType, Type enteredNodeType)
    {
        var args = ProcedureNodeChangedEventArgs.Create(exitedNodeType, enteredNodeType);
        onProcedureNodeChange?.Invoke(args);
        // A listener that needs the types later must copy them during the call, because both are
        // null from here on.
        ProcedureNodeChangedEventArgs.Release(args);
    }
}
