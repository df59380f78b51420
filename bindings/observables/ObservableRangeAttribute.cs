namespace Velk.Bindings;

/// <summary>The range in which a tool should show a numeric observable. It does not limit the value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObservableRangeAttribute(float min, float max) : Attribute
{
    public readonly float Min = min;
    public readonly float Max = max;
}
