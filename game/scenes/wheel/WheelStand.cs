/// <summary>The lucky wheel in the village, turning idly.</summary>
public static class WheelStand
{
    /// <summary>
    /// The float literal matters: the result is about 3.33, where whole numbers would give 3. The
    /// disc and the twinkles are centred at this height.
    /// </summary>
    private const float HubHeight = 200f / 60;

    public static void Build()
    {
        var root = new SceneObject("WheelStand");
        var picture = root.AddScenery("places/wheel_stand", IslandMap.Wheel, footprint: new(3.2f, 1));
        var stand = picture.Object;
        // The orders count up from the stand's own, so the disc turns in front of the stand, the
        // pointer over the disc and the twinkles over both.
        stand.AddChild("Disc").Place(0, HubHeight).Turning(seconds: 14).AddSprite("places/wheel_disc", picture.SortingOrder + 1);
        stand.AddChild("Pointer").Place(0, HubHeight + 2.2f).Scaled(0.55f).AddSprite("places/spin_pointer", picture.SortingOrder + 2);
        var twinkles = SharedParticles.Twinkles(2.4f, 2.4f, rate: 2);
        stand.AddChild("Twinkles").Place(0, HubHeight)
            .Add(new ParticleEffect { Style = twinkles, PlaysOnEnable = true, SortingOrder = picture.SortingOrder + 3 });
        stand.AddUseZone(InteractPlayer.ObjectType.LuckySpin, new(4, 2), offsetY: -0.4f);
    }
}
