namespace Engine;

/// <summary>A component that knows how much room its content needs. Heights are asked for once widths are settled.</summary>
public interface IHasPreferredSize
{
    float PreferredSize(Axis axis);
}
