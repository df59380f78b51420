namespace Velk;

/// <summary>One state of the procedure machine. To be found at start-up, a subclass needs a parameterless constructor.</summary>
public abstract class ProcedureNode
{
    /// <summary>Once, when the node is added.</summary>
    public abstract void OnInit(ProcedureProcessor processor);

    public abstract void OnEnter(ProcedureProcessor processor);

    public abstract void OnUpdate(ProcedureProcessor processor);

    public abstract void OnFixedUpdate(ProcedureProcessor processor);

    public abstract void OnLateUpdate(ProcedureProcessor processor);

    public abstract void OnExit(ProcedureProcessor processor);

    /// <summary>Once, when the node is removed or the machine is cleared.</summary>
    public abstract void OnRemove(ProcedureProcessor processor);

    public void ChangeState<T>(ProcedureProcessor processor) where T : ProcedureNode => ChangeState(processor, typeof(T));

    public void ChangeState(ProcedureProcessor processor, Type type) => processor.ChangeNode(type);
}
