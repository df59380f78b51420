/// <summary>A thing in the world that tells about itself in a bubble.</summary>
public interface IInformation
{
    void GetInfo();

    bool CanGetInfo();

    void HideInfo();
}
