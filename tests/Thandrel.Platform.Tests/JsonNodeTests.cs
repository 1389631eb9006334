/*
 * Pins down how JSON text becomes a tree of nodes and how forgiving the reading of that tree is.
 * Parse builds the nodes, indexers walk them by key or position, and Text, Long and Bool convert
 * whatever is found without throwing in the cases tried. Unbalanced, too deeply nested or too
 * large input ends in a FormatException instead. The size tests approach two separate limits, one
 * on the number of values and one on estimated memory.
 */
namespace Thandrel.Platform.Tests;

public sealed class JsonNodeTests
{
    /// <summary>
    /// Numbers are cut towards zero (-12.9 gives -12) and held at the range of long (1e300 gives
    /// long.MaxValue). The texts "", "0" and "false" read as false, while "no" and "NaN" read as
    /// true. 9007199254740993 is one more than 2 to the 53rd, so a detour through double would lose
    /// its last digit.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "", 0, false)]
    [InlineData("""{"v":null}""", "null", 0, false)]
    [InlineData("""{"v":true}""", "True", 1, true)]
    [InlineData("""{"v":false}""", "False", 0, false)]
    [InlineData("""{"v":0}""", "0", 0, false)]
    [InlineData("""{"v":""}""", "", 0, false)]
    [InlineData("""{"v":-9223372036854775808}""", "-9223372036854775808", long.MinValue, true)]
    [InlineData("""{"v":"false"}""", "false", 0, false)]
    [InlineData("""{"v":"0"}""", "0", 0, false)]
    [InlineData("""{"v":"no"}""", "no", 0, true)]
    [InlineData("""{"v":-12.9}""", "-12.9", -12, true)]
    [InlineData("""{"v":"9007199254740993"}""", "9007199254740993", 9007199254740993, true)]
    [InlineData("""{"v":1e300}""", "1e300", long.MaxValue, true)]
    [InlineData("""{"v":"NaN"}""", "NaN", 0, true)]
    [InlineData("""{v: bare,}""", "bare", 0, true)]
    [InlineData("""{"v":"a\"\u00e9\n"}""", "a\"é\n", 0, true)]
    public void Any_value_reads_as_any_type(string json, string text, long number, bool flag)
    {
        var value = JsonNode.Parse(json)["v"];

        Assert.Equal((text, number, flag), (value.Text, value.Long, value.Bool));
        // Indexing a missing key, a null or a plain value gives a node that does not exist, so
        // lookups can be chained without checks.
        Assert.False(value["deeper"][3].Exists);
    }

    [Theory]
    [InlineData("""["\ud800"]""", "\uFFFD")]
    [InlineData("""["\udc00x"]""", "\uFFFDx")]
    [InlineData("""["\uD800\u0041"]""", "\uFFFDA")]
    [InlineData("""["\ud800\ud83d\ude00\ude00"]""", "\uFFFD😀\uFFFD")]
    [InlineData("""["\ud800\n"]""", "\uFFFD\n")]
    [InlineData("""["\ud83d\uDE00"]""", "😀")]
    public void A_lone_half_of_a_surrogate_pair_reads_as_a_replacement(string json, string text) =>
        Assert.Equal(text, JsonNode.Parse(json)[0].Text);

    [Theory]
    [InlineData("""{"a":[1,2}""")]
    [InlineData("""{"a":"b}""")]
    [InlineData("""{"a":1}}""")]
    [InlineData("""[{"a":""")]
    public void What_does_not_balance_is_refused(string json) => Assert.Throws<FormatException>(() => JsonNode.Parse(json));

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole process, so depth has to
    /// be refused by an exception.
    /// </summary>
    [Fact]
    public void Endless_nesting_is_refused_before_the_stack_runs_out() =>
        Assert.Throws<FormatException>(() => JsonNode.Parse(new string('[', 100_000)));

    /// <summary>32 MB of empty entries, a few kilobytes when compressed, would otherwise be ten million nodes. A key counts.</summary>
    [Theory]
    [InlineData("[", "{}", 1, "]")]
    [InlineData("{", "\"a\":{}", 2, "}")]
    public void A_text_of_more_values_than_any_answer_holds_is_refused(string open, string entry, int values, string close)
    {
        const int Most = 2_000_000;
        // The container itself takes one value. Alone entries give 1,999,999 + 1 = 2,000,000, and
        // keyed ones 999,999 * 2 + 1 = 1,999,999; one more entry makes 2,000,001 in both cases.
        var entries = Enumerable.Repeat(entry, (Most - 1) / values).ToList();
        Assert.True(JsonNode.Parse($"{open}{string.Join(',', entries)}{close}").Count > 0);

        entries.Add(entry);
        var refusal = Assert.Throws<FormatException>(() => JsonNode.Parse($"{open}{string.Join(',', entries)}{close}"));
        Assert.Contains("more than 2000000 values", refusal.Message);
    }

    /// <summary>Fewer values than that can still take hundreds of megabytes, by their shape; the longest lists are read.</summary>
    [Theory]
    [InlineData("0", 1_900_000, false)]
    [InlineData("[0]", 700_000, false)]
    [InlineData("""{"":0}""", 600_000, false)]
    [InlineData("\"abcdefghijklmnopqrstuvwxyzabcdef\"", 1_000_000, false)]
    [InlineData("""{"rank":1,"name":"Player 1","amount":791900000}""", 100_000, true)]
    public void A_text_whose_tree_would_take_more_memory_than_any_answer_is_refused(string entry, int count, bool read)
    {
        // The counts stay below two million values even with keys counted, for example 600,000 * 3
        // + 1 = 1,800,001, so a refusal here can only come from the memory limit.
        var text = $"[{string.Join(',', Enumerable.Repeat(entry, count))}]";
        if (read)
            Assert.Equal(count, JsonNode.Parse(text).Count);
        else
            Assert.Contains("would take more than 128 MB", Assert.Throws<FormatException>(() => JsonNode.Parse(text)).Message);
    }

    [Fact]
    public void Other_texts_are_one_node()
    {
        Assert.Equal("<html \"x>", JsonNode.Parse("<html \"x>").Text);
        Assert.Equal(JsonKind.Text, JsonNode.Parse("").Kind);
        Assert.True(JsonNode.Parse(" NULL ").IsNull);
    }

    [Fact]
    public void Writing_keeps_key_order_and_number_spelling()
    {
        var tree = JsonNode.Parse("""{ "z": [1.50, null, false], "a": "q\"\\" }""");
        tree["m"] = JsonNode.NewArray("x", 2);

        Assert.Equal("""{"z":[1.50,null,false],"a":"q\"\\","m":["x",2]}""", $"{tree}");
    }
}
