namespace Engine;

/// <summary>Dresses the <see cref="SpriteResolver"/>s on and below its object in a skin.</summary>
public sealed class SpriteLibrary : Component
{
    /// <summary>Setting it changes the sprites at once. A part that it lacks, or no skin, leaves a sprite as it is.</summary>
    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
            {
                Dress();
            }
        }
    }

    protected override void OnCreated() => Dress();

    private void Dress() => Object.GetAllInChildren<SpriteResolver>(includeInactive: true).ForEach(resolver => resolver.Refresh());
}
