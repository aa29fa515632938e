/*
 * Checks that FormText.Parse keeps pairs in order and returns null for text it can't decode,
 * rather than a partial result.
 */
using Twofold.Server.Reports;

namespace Twofold.Server.Tests.Reports;

public sealed class FormTextTests
{
    /// <summary>
    /// A key without "=" gets an empty value, and an empty text gives no pairs rather than null.
    /// </summary>
    [Theory]
    [InlineData("a=1&b=x+y", "a:1|b:x y")]
    [InlineData("b=2&a=1", "b:2|a:1")]
    [InlineData("v=%E2%82%AC%2B%26", "v:€+&")]
    [InlineData("flag&v=", "flag:|v:")]
    [InlineData("", "")]
    public void Pairs_are_decoded_in_their_order(string text, string expected)
    {
        var pairs = FormText.Parse(text)!;

        Assert.Equal(expected, string.Join("|", pairs.Select(p => p.Key + ":" + p.Value)));
    }

    /// <summary>
    /// In turn: a digit that is not hexadecimal, an escape cut short, a lead byte without its
    /// continuation byte, and an encoded surrogate, which UTF-8 forbids.
    /// </summary>
    [Theory]
    [InlineData("v=1.0%G1")]
    [InlineData("v=%4")]
    [InlineData("v=%C3%28")]
    [InlineData("v=%ED%A0%80")]
    public void A_broken_escape_or_broken_utf8_is_refused(string text) => Assert.Null(FormText.Parse(text));
}
