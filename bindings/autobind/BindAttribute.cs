namespace Velk.Bindings;

/// <summary>Marks a field for <see cref="Binder.AutoBind"/> to fill.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = false, Inherited = true)]
public sealed class BindAttribute(From from) : Attribute
{
    public From From = from;

    /// <summary>Only <see cref="From.Scene"/> heeds it, and finds nothing without it.</summary>
    public FindBy? FindMode;

    public string? Tag;
    public string? Name;
    public string? ResourcePath;

    /// <summary>The class that declares the factory for <see cref="From.StaticMethod"/>.</summary>
    public Type? StaticType;

    /// <summary>A factory without parameters, public or not.</summary>
    public string? MethodName;

    /// <summary>Lets <see cref="From.Children"/> look into inactive objects.</summary>
    public bool IncludeInactive;

    /// <summary>No warning is logged when the field stays empty.</summary>
    public bool AllowNull;

    public BindAttribute(From from, FindBy findBy) : this(from) => FindMode = findBy;
}
