/*
 * Checks how command-line text becomes ids and repeated options, and that bad input ends in a
 * UsageException.
 */
using Twofold.ContentGen.Cli;

namespace Twofold.ContentGen.Tests.Cli;

public sealed class OptionsTests
{
    /// <summary>
    /// Ranges include both ends and spaces around items are ignored; a leading minus makes a
    /// negative id, not a range with an open start.
    /// </summary>
    [Theory]
    [InlineData("1-12", new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 })]
    [InlineData("3,7,20-22", new[] { 3, 7, 20, 21, 22 })]
    [InlineData(" 5 , 9 ", new[] { 5, 9 })]
    [InlineData("-1", new[] { -1 })]
    public void ids_are_read_from_lists_and_ranges(string text, int[] expected)
    {
        Assert.Equal(expected, Options.ParseIds(text));
    }

    /// <summary>
    /// The cases cover plain words, a range that runs backwards and a range with an unreadable end.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("12-3")]
    [InlineData("1-x")]
    public void text_that_is_not_ids_is_refused_with_a_usage_error(string text)
    {
        Assert.Throws<UsageException>(() => Options.ParseIds(text));
    }

    [Fact]
    public void a_repeated_option_keeps_every_value_and_a_missing_value_is_an_error()
    {
        var options = new Options(["--dir", "a", "--dir", "b"]);
        Assert.Equal(["a", "b"], options.All("dir"));
        Assert.Throws<UsageException>(() => new Options(["--out"]));
    }
}
