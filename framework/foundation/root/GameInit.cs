namespace Velk;

/// <summary>The last module of the flag list, kept as the game's own hook.</summary>
public class GameInit : GameFrameworkComponent
{
    public override void OnInit()
    {
    }
}
