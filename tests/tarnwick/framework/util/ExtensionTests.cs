/*
 * Pins down the helper extensions for logging, loose JSON, text parsing, shuffling and anchors,
 * mostly by comparing a call with a literal result. The edge cases carry the weight: text that is
 * no number, members that are missing, words that stand for null. Just the logging test needs a
 * running TestGame, because it reads back the printed lines.
 */
using System.Text.Json.Nodes;
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class ExtensionTests
{
    private enum Size { None, Big }

    [Fact]
    public void Printers_tag_their_lines_and_fall_silent_together()
    {
        using var game = new TestGame();
        var printer = new LogClassPrinter("C", "ff0000");
        var function = printer.GetFuncPrinter("F");

        // An empty text is left out together with its separator, so the line reads BEGIN alone.
        function.Begin("");
        function.Call("Load");
        function.Callback("Load", "done");
        function.Warning("careful");
        // Switching off the class printer also silences the function printer that was handed out
        // earlier. The last line in the log is therefore still the warning.
        printer.Enable = false;
        function.Error("unheard");

        Assert.Equal(["BEGIN", "CALL | Load", "CALLBACK | Load | done", "careful"],
            game.Lines.Select(line => line.Message.Replace("[Tarnwick.C.F] ", "")));
        Assert.Equal(LogLevel.Warning, game.Lines[^1].Level);
        Assert.Equal(("#ff0000", function), (printer.ColorHex, printer.GetFuncPrinter("F")));
    }

    /// <summary>
    /// Members are converted to the type of the field: "yes" becomes true, 7 becomes "7", and an
    /// enum takes a name in its exact case or a number, even an undeclared 5. Missing or unreadable
    /// members reset the field to its default. A double is not filled, so kept stays 2, though it
    /// is written back; a long is filled but not written, which is why big is compared separately.
    /// </summary>
    [Theory]
    [InlineData("""{"flag":"yes","count":"3","size":"Big","big":9000000000,"rate":0.5,"text":7}""",
        """{"flag":true,"count":3,"size":1,"rate":0.5,"text":"7","kept":2}""", 9000000000)]
    [InlineData("""{"flag":"FALSE","count":"x","size":"5","text":"null","kept":9}""",
        """{"flag":false,"count":0,"size":5,"rate":0,"kept":2}""", 0)]
    [InlineData("""{"size":"big"}""",
        """{"flag":false,"count":0,"size":0,"rate":0,"kept":2}""", 0)]
    public void Fields_are_filled_from_loosely_typed_members_and_written_back(string json, string expected, long big)
    {
        // Every field starts with a value other than its default, so a reset can be told from a
        // field left alone.
        var row = new Row { flag = true, count = 1, size = Size.Big, big = 1, rate = 1, text = "old", kept = 2 };

        Assert.True(JsonNode.Parse(json).DecodeTo(ref row));

        Assert.Equal((expected, big), (StringExtensions.EncodeToJsonClass(row).ToJsonString(), row.big));
    }

    [Fact]
    public void Texts_give_values_or_their_fallbacks()
    {
        // The fallback is used for "12a", which is not wholly a number, and for 256, which does
        // not fit a byte. Spaces around a number are accepted.
        Assert.Equal((7, -3, (byte)9, 1500f), ("12a".IntValue(7), " -3 ".IntValue(), "256".ByteValue(9), "1.5e3".FloatValue()));
        // The word null counts as empty in lower case, but not in capitals.
        Assert.Equal((true, false), ("null".IsNullOrEmpty(), "NULL".IsNullOrEmpty()));
        // The list of numbers drops entries that are empty or null, whereas the list of texts
        // below keeps them in place.
        Assert.Equal([1, 3], "1,,null,3".ToIntList());
        Assert.Equal(["1", "", "null", "3"], "1,,null,3".ToStringList());
        Assert.Equal("2026/03/07 17:04:09", "7.3.2026 17:04:09".ToDateTime("d.M.yyyy HH:mm:ss").DateTimeToString());
        Assert.Equal(DateTime.MinValue, "soon".ToDateTime("d.M.yyyy"));
    }

    [Fact]
    public void Texts_are_reshaped()
    {
        Assert.Equal("ItemDataList", "item_data_list".ConvertClassString());
        // The limit applies to the text before the dots are added, so a shortened result has 5 + 3
        // characters.
        Assert.Equal(("abcde...", "abc"), ("abcdefg".Short(5), "abc".Short(5)));
        Assert.Equal(@"a\u000a\u00e9", "a\né".UTF8());
        // The encoding works on two bytes per letter: six bytes give eight characters, where one
        // byte per letter would give four.
        Assert.Equal("YQBiAGMA", "abc".EncodeToBase64());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5Sum());
        // Returning null removes the character.
        Assert.Equal("AB", "a--b".ReplaceChar(c => c == '-' ? null : char.ToUpperInvariant(c)));
    }

    [Fact]
    public void Shuffles_follow_their_seed_and_leave_the_shared_generator_alone()
    {
        int[] start = [.. Enumerable.Range(0, 9)], halves = [.. start], again = [.. start], all = [.. start];
        var state = Rng.Shared.State;

        halves.Shuffle(seed: 4);
        again.Shuffle(seed: 4);
        all.FisherYatesShuffle(seed: 4);

        Assert.Equal(halves, again);
        Assert.NotEqual(start, halves);
        // With nine elements, Shuffle leaves the last one where it was.
        Assert.Equal(8, halves[^1]);
        Assert.Equal(start, all.Order());
        // The start values equal their indices, so this says that no element kept its place under
        // this seed.
        Assert.DoesNotContain(start, i => all[i] == i);
        Assert.Equal(state, Rng.Shared.State);
    }

    /// <summary>
    /// A Stretch preset spans its axis from 0 to 1, and the other part of the name fixes the
    /// remaining axis to one line.
    /// </summary>
    [Theory]
    [InlineData(AnchorType.LeftTop, 0, 1, 0, 1)]
    [InlineData(AnchorType.RightMiddle, 1, 0.5, 1, 0.5)]
    [InlineData(AnchorType.CenterStretch, 0.5, 0, 0.5, 1)]
    [InlineData(AnchorType.BottomStretch, 0, 0, 1, 0)]
    public void Anchor_presets_go_by_their_names(AnchorType type, float minX, float minY, float maxX, float maxY)
    {
        var rect = new UiRect();
        rect.SetAnchor(type);

        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (rect.AnchorMin, rect.AnchorMax));
    }

    private struct Row
    {
        public bool flag;
        public int count;
        public Size size;
        public long big;
        public float rate;
        public string text;
        public double kept;
    }
}
