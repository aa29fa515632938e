/*
 * Pins down the JSON form shared by the records: how values are written, in which order, and what
 * is accepted when reading. The nested types are small samples with public fields, explicit keys
 * and defaults, passed through Json.ToJson and ToUtf8 and back through TryFromJson and
 * TryFromUtf8. Reading reports failure by its return value and an error text instead of throwing,
 * so the tests look at both. Since stored content is compared byte for byte elsewhere, a change in
 * the written form matters even if it still reads back.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Twofold.Contracts.Tests;

public class JsonTests
{
    /// <summary>
    /// Written as its number, so Box becomes 1. Reordering the members would change the meaning of
    /// stored records, and a name such as "box" is refused on reading.
    /// </summary>
    public enum Shape { Circle, Box }

    public class Pair
    {
        [JsonPropertyName("x")]
        public float X;
        [JsonPropertyName("y")]
        public float Y;
    }

    public class Mark
    {
        [JsonPropertyName("coordinate")]
        public Pair Coordinate = new();
        [JsonPropertyName("answerShape")]
        public Shape AnswerShape;
    }

    public class Record
    {
        [JsonPropertyName("id")]
        public int Id;
        [JsonPropertyName("differences")]
        public List<Mark> Differences = new();
        /// <summary>
        /// A default other than zero shows whether reading keeps the initial value when the key is
        /// absent.
        /// </summary>
        [JsonPropertyName("timeLimit")]
        public float TimeLimit = 120f;
        [JsonPropertyName("ratio")]
        public double Ratio;
        [JsonPropertyName("done")]
        public bool Done;
        [JsonPropertyName("crc")]
        public uint Crc;
        [JsonPropertyName("name")]
        public string Name = "none";
    }

    public class Base
    {
        [JsonPropertyName("first")]
        public int First;
    }

    public class Derived : Base
    {
        [JsonPropertyName("second")]
        public int Second;
        /// <summary>
        /// A property without an explicit key, written under its own name next to the fields.
        /// </summary>
        public int Third { get; set; }
    }

    [Fact]
    public void a_record_is_one_compact_line_with_fields_in_declaration_order_and_reads_back_equal()
    {
        var record = new Record
        {
            Id = 7,
            Differences = [new Mark { Coordinate = new Pair { X = 0.1f, Y = -0.25f }, AnswerShape = Shape.Box }],
            TimeLimit = 95.5f,
            Ratio = 0.1 + 0.2,
            Done = true,
            Crc = uint.MaxValue,
            Name = "tree <left> & \"right\"",
        };

        var text = Json.ToJson(record);

        // Numbers take the shortest form that reads back the same: the float 0.1 is written as
        // 0.1, while the double sum 0.1 + 0.2 needs all of 0.30000000000000004. The comparison
        // stops before the name, so it doesn't fix how the special characters are escaped.
        Assert.StartsWith(
            "{\"id\":7,\"differences\":[{\"coordinate\":{\"x\":0.1,\"y\":-0.25},\"answerShape\":1}],\"timeLimit\":95.5,\"ratio\":0.30000000000000004,\"done\":true,\"crc\":4294967295,\"name\":",
            text);
        Assert.EndsWith("}\n", text);
        Assert.DoesNotContain('\n', text.TrimEnd('\n'));
        Assert.True(Json.TryFromJson<Record>(text, out var back, out var error), error);
        Assert.Equal("", error);
        // Writing the record again and comparing the text covers all its fields at once, including
        // the name with its brackets and quotes.
        Assert.Equal(Json.ToJson(back), text);
        Assert.Equal(0.1 + 0.2, back!.Ratio);
        Assert.Equal(0.1f, back.Differences[0].Coordinate.X);
    }

    [Fact]
    public void base_fields_come_first_then_the_derived_type_in_its_own_order()
    {
        Assert.Equal("{\"first\":1,\"second\":2,\"Third\":3}\n", Json.ToJson(new Derived { First = 1, Second = 2, Third = 3 }));
    }

    [Fact]
    public void absent_keys_keep_their_defaults_and_unknown_keys_are_ignored()
    {
        // Unknown keys stand at the top level and inside a list element, holding an object, an
        // array, a null and a string. The element has no coordinate, so its X must come from the
        // default Pair.
        var text = "{\"extra\":{\"deep\":[1,{\"x\":2}]},\"id\":3,\"differences\":[{\"answerShape\":0,\"more\":null}],\"later\":\"x\"}";

        Assert.True(Json.TryFromJson<Record>(text, out var record, out var error), error);

        Assert.Equal(3, record!.Id);
        Assert.Equal(120f, record.TimeLimit);
        Assert.Equal("none", record.Name);
        Assert.Equal(0f, Assert.Single(record.Differences).Coordinate.X);
    }

    /// <summary>
    /// The number cases lie just outside their types: 2147483648 is one above the largest int, 1e39
    /// exceeds a float's limit of about 3.4e38, and 1e309 a double's of about 1.8e308. They must be
    /// refused and not turned into infinity or wrapped round. Other cases are cut off, have the
    /// wrong type or carry text after the object.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData("  \n ", "empty")]
    [InlineData("null", "null")]
    [InlineData("{", "")]
    [InlineData("{\"id\":7,\"differences\":[{\"coordinate\":{\"x\":0.", "")]
    [InlineData("{\"id\":\"seven\"}", "")]
    [InlineData("{\"id\":1.5}", "")]
    [InlineData("{\"id\":2147483648}", "")]
    [InlineData("{\"crc\":-1}", "")]
    [InlineData("{\"timeLimit\":1e39}", "")]
    [InlineData("{\"ratio\":1e309}", "")]
    [InlineData("{\"timeLimit\":\"NaN\"}", "")]
    [InlineData("{\"differences\":5}", "")]
    [InlineData("{\"differences\":[{\"answerShape\":\"box\"}]}", "")]
    [InlineData("[1,2]", "")]
    [InlineData("\"text\"", "")]
    [InlineData("{\"id\":1} trailing", "")]
    [InlineData("{'id':1}", "")]
    public void bad_text_gives_false_with_a_reason_and_never_throws(string text, string reasonPart)
    {
        Assert.False(Json.TryFromJson<Record>(text, out var record, out var error));
        Assert.Null(record);
        Assert.NotEqual("", error);
        Assert.Contains(reasonPart, error);
        // The same text goes through the byte reader too, so both ways of reading must refuse the
        // same input.
        Assert.False(Json.TryFromUtf8<Record>(Encoding.UTF8.GetBytes(text), out _, out var utf8Error));
        Assert.NotEqual("", utf8Error);
    }

    [Fact]
    public void utf8_bytes_read_with_or_without_a_byte_order_mark_and_invalid_bytes_give_false()
    {
        var bytes = Json.ToUtf8(new Record { Id = 9, Name = "café" });
        var withMark = Encoding.UTF8.Preamble.ToArray().Concat(bytes).ToArray();

        Assert.True(Json.TryFromUtf8<Record>(withMark, out var record, out var error), error);
        Assert.Equal("café", record!.Name);
        // Q and Z only mark the places for two raw bytes that a C# string can't hold. 0xC3 opens a
        // two-byte character, but 0x28 is no valid second byte, so the text is invalid UTF-8
        // inside otherwise correct JSON.
        Assert.False(Json.TryFromUtf8<Record>(Encoding.UTF8.GetBytes("{\"name\":\"QZ\"}").Select(b => b == (byte)'Q' ? (byte)0xC3 : b == (byte)'Z' ? (byte)0x28 : b).ToArray(), out _, out error));
        Assert.NotEqual("", error);
    }

    public sealed class Renamed
    {
        [System.Text.Json.Serialization.JsonPropertyName("stored")]
        public int Code;

        public int Same;
    }

    [Theory]
    [InlineData(nameof(Renamed.Code), "stored")]
    [InlineData(nameof(Renamed.Same), "Same")]
    public void a_fields_key_is_the_name_it_is_written_under(string field, string key)
    {
        // KeyOf works out the key from the field alone, and the next assertion ties it to the text
        // really written. Code gives "stored" from its attribute, and Same falls back to its own
        // name.
        Assert.Equal(key, Json.KeyOf(typeof(Renamed).GetField(field)!));
        Assert.Contains($"\"{key}\":", Json.ToJson(new Renamed()));
    }
}
