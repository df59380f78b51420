/*
 * Checks the floating emojis in a bare scene with one controller: how each motion ends, and which
 * emoji gives way when too many are shown. Both tests read the sprite objects that the controller
 * put into the scene.
 */
namespace Tests.Game;

public sealed class EmojiTests
{
    private static Sprite? Smile => Sprite.Load("emoji/happy_1");

    [Fact]
    public void Every_motion_rises_and_fades_and_then_its_object_is_pooled()
    {
        using var host = StartWithController();
        Action<Sprite?, Vector3>[] motions =
        [
            FloatingEmojiAPI.PlayNormal, FloatingEmojiAPI.PlayArc, FloatingEmojiAPI.PlayPop, FloatingEmojiAPI.PlayShake,
            FloatingEmojiAPI.PlayFloatSlow,
        ];
        foreach (var play in motions)
        {
            play(Smile, new Vector3(5f, 5f, 0f));
            var emoji = Assert.Single(Scenes.FindAll<FloatingEmojiSprite>());
            // The object is switched off, not destroyed, so its last position, scale and alpha can
            // still be read below.
            host.RunUntil(() => !emoji.Object.IsActiveSelf, seconds: 1.7f);

            Assert.InRange(emoji.Transform.Position.X, 4.7f, 5.3f);
            Assert.InRange(emoji.Transform.Position.Y, 5.5f, 6.4f);
            Assert.InRange(emoji.Transform.LocalScale.X, 0.9f, 1.25f);
            Assert.InRange(emoji.spriteRenderer!.Color.A, 0f, 0.1f);
        }
    }

    [Fact]
    public void The_oldest_makes_room_for_the_forty_first()
    {
        using var host = StartWithController();
        var module = new SceneObject("Crowd").Place(3f, 0f).Add(new FloatingEmojiModule { defaultEmojis = [Smile] });

        // The sad one is the oldest. With the burst the count passes 40, so it must go, and the 40
        // left all show the default smile.
        module.PlayEmoji(Sprite.Load("emoji/sad_1"));
        module.PlayEmoji(null);
        module.PlayEmojiBurst(40);

        var shown = Scenes.FindAll<FloatingEmojiSprite>();
        Assert.Equal(Enumerable.Repeat(Smile, 40), shown.Select(emoji => emoji.spriteRenderer!.Sprite));
        // Emojis start one unit above their module, which stands at (3, 0).
        Assert.All(shown, emoji => Assert.InRange(Vector3.Distance(emoji.Transform.Position, new Vector3(3f, 1f, 0f)), 0f, 0.1f));
    }

    private static TestHost StartWithController() => TestHost.WithScene(() => new SceneObject("Emoji").Add(new FloatingEmojiController
    {
        emojiPrefab = new("Emoji", () => new SceneObject("Emoji").With(new SpriteRenderer()).Add(new FloatingEmojiSprite())),
    }));
}
