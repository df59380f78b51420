/// <summary>The pieces of music, each named exactly as its file in "assets/audio".</summary>
public enum BGMType
{
    BGM_Main,
}
