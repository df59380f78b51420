/// <summary>The avatar's costumes. Save files hold both the names and the numbers.</summary>
public enum CostumeID
{
    Girl,
    Boy,
    BeeGirl,
    BeeBoy,
    ChickenGirl,
    ChickenBoy,
    CowGirl,
    CowBoy,
    PigGirl,
    PigBoy,
    TigerGirl,
    TigerBoy,
}
