/// <summary>The pictures of the floating emoji, by kind.</summary>
public sealed class EmojiDataBase
{
    public enum ESpriteEmojiType
    {
        Happy,
        Sad,
        Angry,
        Surprised,
        Love,
        Confused,
        Tired,
        Bored,
        Scared,
        Excited,
    }

    public List<SpriteEmojiData?>? SpriteEmojiDataList { get; init; }

    /// <summary>Entries without pictures are skipped, and a later entry of a kind replaces an earlier one.</summary>
    public Dictionary<ESpriteEmojiType, Sprite?[]> Build()
    {
        Dictionary<ESpriteEmojiType, Sprite?[]> variants = [];
        foreach (var entry in SpriteEmojiDataList ?? [])
        {
            if (entry?.EmojiSprite is { } sprites)
            {
                variants[entry.EmojiType] = sprites;
            }
        }

        return variants;
    }

    public sealed record SpriteEmojiData(ESpriteEmojiType EmojiType, Sprite?[]? EmojiSprite);
}
