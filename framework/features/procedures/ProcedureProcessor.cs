using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Velk;

/// <summary>A state machine that keeps one node per exact type, of which at most one is current.</summary>
public sealed class ProcedureProcessor
{
    private const BindingFlags AnyConstructor = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, ProcedureNode> typeNodeDict = [];
    private ProcedureNode? currentNode;
    private Action<Type?, Type>? onProcedureNodeChange;
    private Action<Type>? onProcedureNodeAdd;
    private Action<Type>? onProcedureNodeRemove;

    /// <summary>The exited type, none on the first change, and the entered type.</summary>
    public event Action<Type?, Type>? OnProcedureNodeChange
    {
        add => onProcedureNodeChange += value;
        remove => onProcedureNodeChange -= value;
    }

    public event Action<Type>? OnProcedureNodeAdd
    {
        add => onProcedureNodeAdd += value;
        remove => onProcedureNodeAdd -= value;
    }

    public event Action<Type>? OnProcedureNodeRemove
    {
        add => onProcedureNodeRemove += value;
        remove => onProcedureNodeRemove -= value;
    }

    /// <summary>
    /// Only <see cref="ChangeNode"/> moves it, and <see cref="ClearAllNode"/> empties it: a node that is removed while current
    /// stays current.
    /// </summary>
    public ProcedureNode? CurrentNode => currentNode;

    public int NodeCount => typeNodeDict.Count;

    /// <summary>Adds one instance of every concrete node type of the assemblies that has a parameterless constructor.</summary>
    public void FindAllProcedureNode(params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).Where(IsConstructibleNode))
        {
            AddNode((ProcedureNode)Activator.CreateInstance(type, nonPublic: true)!);
        }
    }

    /// <summary>False, with nothing called, when a node of that type is held already.</summary>
    public bool AddNode(ProcedureNode node)
    {
        if (!typeNodeDict.TryAdd(node.GetType(), node))
        {
            return false;
        }

        node.OnInit(this);
        onProcedureNodeAdd?.Invoke(node.GetType());
        return true;
    }

    /// <summary>Tries them all; true when every one was added.</summary>
    public bool AddNodes(params ProcedureNode[] nodes) => nodes.Count(AddNode) == nodes.Length;

    public bool RemoveNode(Type type)
    {
        if (!typeNodeDict.Remove(type, out var node))
        {
            return false;
        }

        node.OnRemove(this);
        onProcedureNodeRemove?.Invoke(type);
        return true;
    }

    public bool HasNode(Type type) => typeNodeDict.ContainsKey(type);

    public bool PeekNode(Type type, [NotNullWhen(true)] out ProcedureNode? node) => typeNodeDict.TryGetValue(type, out node);

    /// <summary>An unknown type changes nothing; the current type is exited and entered again.</summary>
    public void ChangeNode(Type type)
    {
        if (!PeekNode(type, out var next))
        {
            return;
        }

        // Both hooks may change the node again, so each type is read after its hook.
        currentNode?.OnExit(this);
        var exited = currentNode?.GetType();
        currentNode = next;
        next.OnEnter(this);
        onProcedureNodeChange?.Invoke(exited, currentNode.GetType());
    }

    /// <summary>Exits the current node and removes every node, without events. No node is current afterwards.</summary>
    public void ClearAllNode()
    {
        currentNode?.OnExit(this);
        foreach (var node in typeNodeDict.Values.ToArray())
        {
            node.OnRemove(this);
        }

        typeNodeDict.Clear();
        currentNode = null;
    }

    public void OnUpdate() => currentNode?.OnUpdate(this);

    public void OnFixedUpdate() => currentNode?.OnFixedUpdate(this);

    public void OnLateUpdate() => currentNode?.OnLateUpdate(this);

    private static bool IsConstructibleNode(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && type.IsSubclassOf(typeof(ProcedureNode))
        && type.GetConstructor(AnyConstructor, Type.EmptyTypes) is not null;
}
