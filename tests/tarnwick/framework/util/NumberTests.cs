/*
 * Tests number formatting, arithmetic helpers, random enum values and BufferedValue, mainly at the
 * limits where plain C# arithmetic would throw, overflow or round differently. Most calls are pure
 * and compared directly with a literal. Where a helper reports a problem through the log, a
 * TestGame is created first so that its lines can be read.
 */
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// Ignoring the sole member leaves nothing to draw, and default is 0, which is not a declared
    /// member.
    /// </summary>
    private enum Lonely { Only = 4 }

    /// <summary>
    /// Digits are cut, not rounded, so 1999 gives 1.99A. A unit stands for three zeros: 78 / 3 = 26
    /// is Z, 27 is AA and 53 = 2 * 26 + 1 is BA. A minus sign takes the place of one digit.
    /// </summary>
    [Theory]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1.00A")]
    [InlineData(1999, 0, "1.99A")]
    [InlineData(12345, 0, "12.3A")]
    [InlineData(999999, 0, "999A")]
    [InlineData(1, 78, "1.00Z")]
    [InlineData(1, 81, "1.00AA")]
    [InlineData(1, 159, "1.00BA")]
    [InlineData(-1234, 0, "-1.2A")]
    public void Amounts_are_cut_to_three_digits_and_a_unit(int digits, int zeros, string text) =>
        Assert.Equal(text, (digits * BigInteger.Pow(10, zeros)).ToUnitString());

    /// <summary>
    /// Decimals use up zeros of the unit: 1.23A is 123 with 3 - 2 = 1 zero. Without a unit the
    /// point is dropped, so 4.2 reads as 42. Refused text gives 0 and a warning; empty text gives 0
    /// silently.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, null)]
    [InlineData("42", 42, 0, null)]
    [InlineData("4.2", 42, 0, null)]
    [InlineData("1.23A", 123, 1, null)]
    [InlineData("123A", 123, 3, null)]
    [InlineData(".123A", 123, 0, null)]
    [InlineData("12.3B", 123, 5, null)]
    [InlineData("1.00AA", 1, 81, null)]
    [InlineData("1.234A", 0, 0, "Is Not Unit String!")]
    [InlineData("A1", 0, 0, "Is Not Unit String!")]
    [InlineData("-5", 0, 0, "Is Not Unit String!")]
    [InlineData(".", 0, 0, "Failed to Parse!")]
    [InlineData("5DOLLARS", 0, 0, "Failed to Parse!")]
    public void Unit_strings_are_read_back_or_refused(string text, int digits, int zeros, string? warning)
    {
        using var game = new TestGame();

        Assert.Equal(digits * BigInteger.Pow(10, zeros), BigIntegerUtil.ParseFromUnitString(text));
        // With no line logged, SingleOrDefault yields a default entry whose message is null, which
        // matches a null warning.
        Assert.Equal(warning is null ? null : $"[ParseFromDigitString] {warning}\n\nValue: {text}",
            game.Lines.SingleOrDefault().Message);
    }

    /// <summary>
    /// The share is (factor - a) / (b - a), held between 0 and 1, and works for a falling range: (2
    /// - 10) / (0 - 10) = 0.8. When a equals b it jumps from 0 to 1 on reaching that point, which
    /// avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 4.9f, 0)]
    [InlineData(5, 5, 5, 1)]
    [InlineData(0, 10, 15, 1)]
    [InlineData(10, 0, 2, 0.8f)]
    public void Remapping_clamps_and_steps_where_the_range_is_a_point(float a, float b, float factor, float share) =>
        Assert.Equal(100 + 10 * share, MathUtil.Lerp_Percent_Between_A_and_B(a, b, factor, 100, 110), 3);

    [Fact]
    public void Division_truncates_integers_floors_fractions_and_never_throws()
    {
        // Tuple elements are evaluated from left to right, so the out variable is already set when
        // it is read as the second element.
        Assert.Equal((-3, -1), (MathUtil.DivRem(-7, 2, out int whole), whole));
        Assert.Equal((-4f, 1f), (MathUtil.DivRem(-7f, 2f, out float part), part));
        // Dividing by zero gives 0 and leaves the whole dividend as remainder.
        Assert.Equal((0, 7), (MathUtil.DivRem(7, 0, out whole), whole));
        Assert.Equal((0f, 7f), (MathUtil.DivRem(7f, 0f, out part), part));
        // The true quotient, 2^31, does not fit an int, so the result stays at int.MinValue.
        Assert.Equal((int.MinValue, 0), (MathUtil.DivRem(int.MinValue, -1, out whole), whole));
        Assert.Equal((0u, 7u), (MathUtil.DivRem(7u, uint.MaxValue, out uint unsigned), unsigned));
    }

    [Fact]
    public void Blends_truncate_and_wraps_take_negative_values()
    {
        // 9.9 is cut to 9, and a factor of 3 is held to 1. The last range is wider than an int can
        // express, and its middle of -0.5 is cut to 0.
        Assert.Equal([9, 10, 0],
            [MathUtil.Lerp(0, 10, 0.99f), MathUtil.Lerp(0, 10, 3.0), MathUtil.Lerp(int.MinValue, int.MaxValue, 0.5)]);
        // With false the value wraps, so -1 becomes 2. With true it swings back and forth between
        // 0 and 3, so 4 becomes 2 and -1 becomes 1.
        Assert.Equal([2, 2, 1], [MathUtil.Repeat(-1, 3, false), MathUtil.Repeat(4, 3, true), MathUtil.Repeat(-1, 3, true)]);
        // A negative exponent gives 1, and 2^32 overflows to 0.
        Assert.Equal([1, 81, 0], [MathUtil.PowInt(3, -1), MathUtil.PowInt(3, 4), MathUtil.PowInt(2, 32)]);
        // When the lower bound exceeds the upper one, the lower bound wins here.
        Assert.Equal(5, MathUtil.Clamp(0, 5, -5));
        // The remainder of a negative odd number is -1 in C#, so a comparison with 1 would miss
        // it.
        Assert.True(MathUtil.IsOdd(-3));
    }

    [Fact]
    public void Random_values_avoid_the_ignored_ones_or_give_up()
    {
        using var game = new TestGame();

        // The sequence is lazy: the hundred draws happen when the next assertion enumerates it.
        var drawn = Enumerable.Range(0, 100).Select(_ => EnumUtil.GetRandomValueWithIgnoreValues(LogLevel.Info, LogLevel.Error));

        Assert.Equal([LogLevel.Warning, LogLevel.Exception], drawn.Distinct().Order());
        Assert.Equal(default, EnumUtil.GetRandomValueWithIgnoreValue(Lonely.Only));
        Assert.EndsWith("enum: Lonely", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void A_buffered_value_changes_only_for_a_different_value()
    {
        var buffered = new BufferedValue<int>(5);
        Assert.Equal("5, True", buffered.ToString());

        // A new buffer counts as changed until Confirm, which clears the flag and returns the
        // value. Assigning that same value must not raise the flag again.
        buffered.Value = buffered.Confirm();
        Assert.False(buffered.IsChanged);

        buffered.Value = 6;
        Assert.Equal("6, True", buffered.ToString());
    }
}
