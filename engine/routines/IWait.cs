namespace Engine;

/// <summary>Something that a routine can yield, and that is asked once a frame whether it is over.</summary>
public interface IWait
{
    bool IsDone { get; }
}
