namespace Velk.Bindings;

/// <summary>How the <see cref="Binder"/> searches the scene.</summary>
public enum FindBy
{
    Tag = 0,
    Type = 1,
    Name = 2,
}
