/*
 * Checks the untyped layer of the JSON code, where text becomes a property tree and is written
 * back. One sample text serves the round trip, the truncations and the random damage, and Refusal
 * is the shared way to demand an InvalidJsonFormatException. Whatever the input, the reader may
 * only return a tree or throw that exception.
 */
using Tavrel.Serialization.Json;

namespace Tavrel.Tests;

public sealed class JsonTextTests : ConfiguredTest
{
    /// <summary>
    /// Scalars stand before the array and the object because the writer puts them first; in another
    /// order the text would not come back identical.
    /// </summary>
    private const string Sample = """{"a":1,"t":"q\"\\/\t\u2028é","b":[true,{"k":[]},null,"x"],"c":{"d":-0.5e3}}""";

    /// <summary>
    /// Trailing commas and text after the root are ignored. An unquoted token that is no valid JSON
    /// number, such as 01 or 1., is kept as a string, while valid numbers keep their spelling, as
    /// -0 and 1E-7 show.
    /// </summary>
    [Theory]
    [InlineData(Sample, Sample)]
    [InlineData(""" { "o" : {} , "n" : 2 , } trailing""", """{"n":2,"o":{}}""")]
    [InlineData("""["\u00e9\/", abc, 01, 1., .5, -, 1e+, 0, -0, 1E-7]""", """["é/","abc","01","1.",".5","-","1e+",0,-0,1E-7]""")]
    public void Text_is_written_back_compactly_with_its_kinds(string text, string written) =>
        Assert.Equal(written, Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text)));

    [Theory]
    [InlineData("""{:1}""", "JSON error at '1' '{:1}': Read a ':' character, but there is no key before it.")]
    [InlineData("""{a:1}""", "Read a 'a' character, but because currently not parsing")]
    [InlineData("""{"a":1"}""", "currently parsing unenquoted value")]
    [InlineData("""["\q"]""", "The incoming character 'q' (113) is not a valid escaped character!")]
    [InlineData("""["\u00zz"]""", "'0x00zz' can not be parsed")]
    [InlineData("""{"a":1]""", "']'")]
    [InlineData("""{"a":}""", "'}'")]
    [InlineData("""[1 2]""", "'2'")]
    [InlineData("""<html>""", "'<'")]
    public void Malformed_text_is_refused_with_its_reason(string text, string reason) => Assert.Contains(reason, Refusal(text).Message);

    [Fact]
    public void Every_truncation_is_a_format_error()
    {
        // The loop starts with the empty text and stops one short of the whole sample, which is
        // valid.
        for (var length = 0; length < Sample.Length; length++)
            Refusal(Sample[..length]);
    }

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole test run, so depth has to
    /// be refused before the stack runs out.
    /// </summary>
    [Theory]
    [InlineData("[", "]")]
    [InlineData("""{"a":""", "}")]
    public void Bottomless_nesting_is_a_format_error(string open, string close) =>
        Refusal(string.Concat(Enumerable.Repeat(open, 100_000)) + 1 + string.Concat(Enumerable.Repeat(close, 100_000)));

    [Fact]
    public void Damaged_text_is_either_read_or_refused()
    {
        // The fixed seed repeats the same damage on every run, and drawing replacements from the
        // sample itself makes quotes, braces and backslashes likely.
        var random = new Random(4);
        for (var round = 0; round < 5000; round++)
        {
            var text = Sample.ToCharArray();
            for (var flaw = 0; flaw < 3; flaw++)
                text[random.Next(text.Length)] = Sample[random.Next(Sample.Length)];
            Assert.True(Record.Exception(() => Json.GetPropertyTreeFromJson(new(text))) is null or InvalidJsonFormatException, new(text));
        }
    }

    [Fact]
    public void Pretty_printing_leaves_quoted_text_alone() => Assert.Equal(
        "{\n\t\"a\\\",{\": [\n\t\t1,\n\t\t\"\\\\\"\n\t]\n}",
        JsonUtility.PrettyPrintJson("""{"a\",{":[1,"\\"]}""").ReplaceLineEndings("\n"));

    private static InvalidJsonFormatException Refusal(string text) =>
        Assert.Throws<InvalidJsonFormatException>(() => Json.GetPropertyTreeFromJson(text));
}
