namespace Velk;

/// <summary>A row of a data sheet.</summary>
public class BaseData
{
    public int id;

    public virtual int ID => id;
}
