/*
 * Checks where TextLayout breaks lines and which width it reports as widest.
 */
namespace Deckhand.Desktop.Tests;

public class TextLayoutTests
{
    [Theory]
    [InlineData("fill the swim tubes", 9, "fill the|swim|tubes")]
    [InlineData("fill the swim", 8, "fill the|swim")]
    [InlineData("a hoverboard is fast", 5, "a|hoverboard|is|fast")]
    [InlineData("one two\n\nthree", float.PositiveInfinity, "one two||three")]
    public void Lines_break_at_newlines_and_at_the_last_space_that_fits(string text, float limit, string expected)
    {
        // Each character measures 1, so limits count characters: "swim tubes" needs 10 and splits
        // at 9, while "hoverboard" exceeds 5 but stays whole.
        var layout = new TextLayout(_ => 1);

        layout.Break(text, limit);

        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(expected.Split('|').Max(line => line.Length), layout.Widest);
    }
}
