/// <summary>One of our own ads: a picture and a tip about the game.</summary>
/// <param name="SecondPicture">Takes turns with the first, as an animal's singing face does.</param>
/// <param name="Body">Short enough for one line of a strip.</param>
/// <param name="Detail">Shown only on a full-screen ad.</param>
public sealed record LocalAdCard(
    string Picture, string? SecondPicture, string Headline, string Body, string Detail, string Background)
{
    private const string Table = "local-ads";

    public Color BackgroundColor => Color.TryParse(Background, out var color) ? color : Color.White;

    /// <exception cref="InvalidDataException">The table is empty, or an entry names a missing picture or no colour.</exception>
    public static LocalAdCard[] ReadAll()
    {
        var cards = AssetFiles.ReadTable<LocalAdCard[]>(Table);
        string? fault =
            cards.Length == 0 ? "there are no cards" : cards.Select(static card => card.Fault()).OfType<string>().FirstOrDefault();
        return fault is null ? cards : throw new InvalidDataException($"data/{Table}.json: {fault}.");
    }

    private string? Fault() =>
        !Sprite.Exists(Picture) || !Sprite.Exists(SecondPicture ?? Picture) ? $"\"{Headline}\" names a picture that does not exist"
        : !Color.TryParse(Background, out _) ? $"the background of \"{Headline}\" is not a colour"
        : null;
}
