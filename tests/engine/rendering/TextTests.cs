/*
 * Checks text on two levels. The earlier tests ask RichText and TextLayout for stripped text, line
 * counts, sizes and carets without drawing anything, while the last two draw a label through a
 * Stage and read the pixels. A layout answers for the box passed with each question, so the same
 * object can be asked again after its text has changed.
 */
using CsCheck;

namespace Tests.Engine;

public class TextTests
{
    /// <summary>
    /// How far, in units, a pixel drawn for a letter may lie outside its box: the edge's smoothing, and the scale at which the
    /// stage draws text rounded to a step, as any text is drawn.
    /// </summary>
    private const float DrawnSlack = 2f / 40;

    private static readonly Rect Box = new(0, 0, 300, 200);
    /// <summary>
    /// Pieces that join into whole tags or broken ones: the first, third and second together make a
    /// bold tag.
    /// </summary>
    private static readonly string[] Scraps = ["<", ">", "b", "/", "lt", "<lt>", "<size=99>", "</color>", " "];

    [Theory]
    [InlineData("<b>Gold</b> <color=#FFD600>x2</color>", "Gold x2")]
    [InlineData("<size=12>a</size><color=cyan><size=150%>b", "ab")]
    [InlineData("<12 and >35", "<12 and >35")]
    [InlineData("<size=big><blink>", "<size=big><blink>")]
    public void OnlyKnownTagsAreMarkup(string text, string shown)
    {
        Assert.Equal(shown, RichText.Strip(text));
        // Escaped text read as rich must measure the same as the plain text, so escaping may add
        // nothing visible.
        Assert.Equal(
            new TextLayout { Text = shown }.Measure(), new TextLayout { Text = RichText.Escape(shown), Rich = true }.Measure());
    }

    [Fact]
    public void APlayersWordsAreNeverMarkup() =>
        Gen.Int[0, Scraps.Length - 1].Array[0, 8].Select(picks => string.Concat(picks.Select(i => Scraps[i])))
            .Sample(words => RichText.Strip($"<b>{RichText.Escape(words)}</b>") == words, threads: 1);

    [Theory]
    [InlineData("", 1)]
    [InlineData("one\r\n\ntwo\n", 4)]
    [InlineData("Welcome to sunny Chattervale", 3)]
    [InlineData("WWWWWWWWWWWW", 2)]
    public void LinesBreakAtSpacesAndInsideWordsOnlyWhenTheyMust(string text, int lines)
    {
        var layout = new TextLayout { Text = text, Wrap = true, Size = 40 };
        // The second case has four lines: a carriage return with its line feed is one break, the
        // empty line counts, and so does the one after the last break.
        Assert.Equal(lines, layout.LineCountIn(Box));
        Assert.InRange(layout.BoundsIn(Box).Width, 0, Box.Width);
        // A box of just the measured size must not cause another break, as a width rounded down
        // could.
        Assert.Equal(lines, layout.LineCountIn(new Rect(Vector2.Zero, layout.Measure(Box.Width))));
    }

    [Fact]
    public void ATextShrinksToFitAndGrowsBack()
    {
        var layout = new TextLayout { Text = "Hippopotamuses", Size = 60, MinSize = 20, Wrap = true };
        Assert.Equal(1, layout.LineCountIn(Box));
        Assert.InRange(layout.BoundsIn(Box).Width, 0.9f * Box.Width, Box.Width);

        // Five hundred letters do not fit even at 20, so the size stops at MinSize; the short text
        // afterwards gets the full 60 back.
        layout.Text = new string('W', 500);
        Assert.Equal(20, layout.SizeIn(Box), 0.01f);
        layout.Text = "Pig";
        Assert.Equal(60, layout.SizeIn(Box));
    }

    [Fact]
    public void EveryCaretLeadsBackToItsIndexAndNoneSplitsACharacter()
    {
        var layout = new TextLayout { Text = "Bé heo 🐷 sings\nall day long", Wrap = true, Alignment = TextAlignment.BottomRight };
        // The index after the last character is included, where ElementAtOrDefault gives a zero
        // character. Low surrogates are skipped because the pig takes two chars and no caret may
        // stand between them.
        foreach (var index in Enumerable.Range(0, layout.Text.Length + 1)
            .Where(i => !char.IsLowSurrogate(layout.Text.ElementAtOrDefault(i))))
        {
            Assert.Equal(index, layout.IndexAt(layout.Caret(index, Box).Center, Box));
        }

        Assert.Equal(0, Vector2.Distance(new Vector2(Box.Right, Box.Bottom), layout.Caret(layout.Text.Length, Box).Min), 0.01f);
    }

    [Fact]
    public void TextIsDrawnUprightInItsColoursWithItsOutline()
    {
        using var stage = new Stage();
        var label = new SceneObject("Label").Add(new WorldText { Text = "T<color=red>T</color>" });
        (label.Layout.Size, label.Layout.Rich, label.Layout.OutlineWidth) = (600, true, 30);
        stage.Host.Screenshot("rendering/letters");
        // An upright T has its bar at the top, so beside the left stem at y = -3 nothing is drawn;
        // below the right stem's foot comes the black outline.
        stage.Expect(
            (-1, 3, Color.White), (1, 3, Color.Red), (-1, -3, Stage.Backdrop), (2.9f, -3, Color.Red), (2.9f, -3.8f, Color.Black));
    }

    /// <summary>
    /// Every pixel that the letters and their outline draw lies in one of their boxes; the spaces and the room between the lines
    /// lie in none, so that the boxes take less than three quarters of the lines' bounds.
    /// </summary>
    [Theory]
    [InlineData("Pet 1", 0f)]
    [InlineData("Pet 1", 8f)]
    [InlineData("Bé heo\nsings", 4f)]
    public void ALettersInkHoldsAllThatItDrawsAndNoMore(string text, float outline)
    {
        using var stage = new Stage();
        var label = new SceneObject("Label").Add(new WorldText { Text = text });
        (label.Layout.Size, label.Layout.OutlineWidth) = (200, outline);
        var letters = new List<Rect>();
        label.AddLetterInk(letters);
        Assert.Equal(label.Text.Count(letter => !char.IsWhiteSpace(letter)), letters.Count);

        using var frame = Renderer.Capture();
        var (inside, drawn) = (0, 0);
        var (low, high) = (stage.Camera.WorldToScreen(label.Bounds.Min), stage.Camera.WorldToScreen(label.Bounds.Max));
        // Two pixels beyond the label's bounds are searched as well, so that ink straying outside
        // is caught.
        for (int y = (int)low.Y - 2; y <= high.Y + 2; y++)
        {
            for (int x = (int)low.X - 2; x <= high.X + 2; x++)
            {
                var seen = frame.GetPixel(x, y);
                if (new Vector3(seen.R - Stage.Backdrop.R, seen.G - Stage.Backdrop.G, seen.B - Stage.Backdrop.B).Length() > 0.1f)
                {
                    var point = stage.Camera.ScreenToWorld(new Vector2(x + 0.5f, y + 0.5f));
                    drawn++;
                    inside += letters.Exists(letter => letter.Grown(DrawnSlack).Contains(point)) ? 1 : 0;
                }
            }
        }

        // Without this an empty frame would pass, as 0 equals 0.
        Assert.True(drawn > 0);
        Assert.Equal(drawn, inside);
        float lettersArea = letters.Sum(letter => letter.Width * letter.Height);
        Assert.InRange(lettersArea, 0f, 0.75f * label.Bounds.Width * label.Bounds.Height);
    }
}
