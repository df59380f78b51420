/// <summary>The four camps.</summary>
public enum CampType
{
    Forest,
    Snow,
    Jungle,
    Savannah,
}
