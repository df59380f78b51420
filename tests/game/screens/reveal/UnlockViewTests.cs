/*
 * Follows the Reveal screen after AdoptAnimalBuyEgg, for animals new to the player and for
 * duplicates. The tests step through its animation by simulated seconds, so their waits depend on
 * its timing: a black flickering picture comes first, then the finished picture or the duplicate
 * stamp, and only then can the player continue.
 */
namespace Tests.Game;

public sealed class UnlockViewTests
{
    [Theory]
    [InlineData(10004, "Bunny", 1)]
    [InlineData(10016, "Fox", 2)]
    [InlineData(10027, "Dragon", 3)]
    public void SilhouettesFlickerAndThenTheAnimalShowsWithItsNameAndStars(int id, string name, int stars)
    {
        using var host = GameHost.Play();
        var animal = AnimalManager.Instance.GetAnimBaseOnID(id);
        AnimalManager.Instance.AdoptAnimalBuyEgg(animal);

        host.Run(1f);
        var view = host.Find<UnlockView>("Reveal");
        var picture = view._adoptUI._adoptImg;
        Assert.Equal(Color.Black, picture.Color);
        Assert.False(host.IsShown(view._nameText.Object) || host.CanClick("Continue"));
        host.Screenshot($"reveal-{name}-flicker");
        // The singing sprite marks the end of the flicker. It is only a passing state, since a
        // second and a half later the picture must be the plain icon in full colour.
        host.RunUntil(() => picture.Sprite == SingingPortrait.SingingSpriteOf(animal.AnimalData));
        host.Run(0.5f);
        host.Screenshot($"reveal-{name}");
        host.Run(1f);

        Assert.Equal((Color.White, Sprite.Load(animal.AnimalData.IconPath)), (picture.Color, picture.Sprite));
        Assert.Contains(name, view._nameText.Text);
        Assert.Equal(stars, view._changeSprite.Count(star => star.GetImage().Sprite == Sprite.Load("icons/star")));
        Assert.False(host.IsShown("Reveal/Duplicate"));
    }

    [Fact]
    public void EachDuplicateIsStampedAndPaidWhenThePlayerLeaves()
    {
        // The game starts with no gold and with animal 10001 already owned, so both adoptions are
        // duplicates. The loop values are running totals: 500 for each duplicate gives 500, then
        // 1000.
        using var host = GameHost.Play(0, 10001);
        foreach (int paid in (int[])[500, 1000])
        {
            AnimalManager.Instance.AdoptAnimalBuyEgg(AnimalManager.Instance.GetAnimBaseOnID(10001));
            host.Run(1f);
            Assert.False(host.IsShown("Reveal/Duplicate") || host.CanClick("Continue"));
            host.Run(3f);
            Assert.True(host.IsShown("Duplicate/Stamp"));
            host.Screenshot("reveal-duplicate");

            host.Click("Continue");

            Assert.Equal(paid, host.Gold);
            Assert.False(host.IsShown("Reveal") || host.IsShown("AdoptScreen"));
            Assert.True(UIManager.Instance.IsAdBreakRunning);
        }
    }
}
