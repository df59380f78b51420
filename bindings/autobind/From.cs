namespace Velk.Bindings;

/// <summary>Where the <see cref="Binder"/> looks for a field's value.</summary>
public enum From
{
    Self = 0,
    Children = 1,
    Parent = 2,
    Scene = 3,
    Resources = 4,
    StaticMethod = 5,
    Method = 6,
}
