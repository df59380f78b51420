/// <summary>A button's colour says what it does.</summary>
public enum ButtonLook
{
    /// <summary>The main action.</summary>
    Yellow,

    /// <summary>Buy or confirm.</summary>
    Green,

    /// <summary>Close or delete.</summary>
    Coral,

    /// <summary>Any other action, such as watching an ad.</summary>
    Blue,

    /// <summary>Out of reach for now.</summary>
    Grey,

    /// <summary>A quiet choice.</summary>
    Cream,
}
