/*
 * Checks the JSON tree in both directions: building and writing it, parsing text, and reading
 * values as a requested kind. Parsing is strict by default, and the anyNotation and handWritten
 * options each relax one side of it. Failed parses and reads throw JsonValueException, and the
 * tests compare its message because it must lead to the faulty line or member.
 */
using CsCheck;
using OrbitHaulers.Engine.Storage;

namespace OrbitHaulers.Engine.Tests.Storage;

public class JsonValueTests
{
    [Fact]
    public void Order_and_kinds_survive_writing_and_parsing()
    {
        var json = new JsonObject
        {
            ["gone"] = 0,
            ["z"] = 0,
            ["list"] = new JsonArray { 1, 1.0, "1", long.MinValue, 1e21, true, JsonValue.Null, new JsonObject() },
        };
        // Order is the point here: "z" is assigned again below yet keeps its place in front of
        // "list", while the removed member leaves no gap and "a" goes last.
        json.Remove("gone");
        json["a"] = "\"ü\\\n\t";
        json["z"] = JsonArray.From([2, 3], level => level);

        // 1 and 1.0 stay different kinds, and long.MinValue keeps all its digits. The tab is
        // written as an escape, but the ü is not.
        const string Text = """{"z":[2,3],"list":[1,1.0,"1",-9223372036854775808,1E+21,true,null,{}],"a":"\"ü\\\n\u0009"}""";
        Assert.Equal(Text, json.ToJson());
        Assert.Equal(Text, JsonValue.Parse(json.ToJson(indented: true)).ToJson());
    }

    /// <summary>
    /// Compares with ==, for which 0.0 and -0.0 are equal, so the sign of a zero is not checked.
    /// </summary>
    [Fact]
    public void Every_finite_real_comes_back_exactly() =>
        Gen.Double.Where(double.IsFinite).Sample(number => RoundTrip(number).AsDouble() == number, iter: 10_000);

    [Fact]
    public void What_json_cannot_hold_still_gives_a_readable_text()
    {
        // Infinities become the largest finite values, NaN becomes 0, and half a surrogate pair
        // becomes the replacement character, so the written text can always be parsed again.
        Assert.Equal(double.MaxValue, RoundTrip(double.PositiveInfinity).AsDouble());
        Assert.Equal(double.MinValue, RoundTrip(double.NegativeInfinity).AsDouble());
        Assert.Equal(0, RoundTrip(double.NaN).AsDouble());
        Assert.Equal("\uFFFD", RoundTrip("\uD800").AsString());
    }

    [Fact]
    public void A_wrong_read_says_where_what_was_expected_and_what_was_found()
    {
        // A message names the nearest member above the fault, so an error in an array element is
        // reported under "ids". Reads are strict about notation: 1 is no real and 1.0 is no
        // integer, and 3000000000 exceeds the int limit of 2147483647.
        var json = JsonValue.Parse("""{"user":{"gold":1,"lv":1.0,"cash":3000000000,"ids":["7"]}}""")["user"];
        (Func<object> Read, string Message)[] cases =
        [
            (() => json["gold"].AsDouble(), "\"gold\": expected a number with a fraction or an exponent, found 1"),
            (() => json["lv"].AsInt(), "\"lv\": expected an integer, found 1.0"),
            (() => json["cash"].AsInt(), "\"cash\": expected a 32-bit integer, found 3000000000"),
            (() => json["ids"][0].AsNumber(), "\"ids\": expected a number, found \"7\""),
            (() => json["ids"][1], "\"ids\": expected an element 1, found an array of 1"),
            (() => json["ids"]["x"], "\"ids\": expected an object, found an array"),
            (() => json["exp"], "\"user\": the member \"exp\" is missing"),
        ];
        Assert.All(cases, wrong => Assert.Equal(wrong.Message, Assert.Throws<JsonValueException>(wrong.Read).Message));
    }

    [Fact]
    public void Any_notation_reads_a_number_as_the_kind_asked_for_and_nothing_else_as_a_number()
    {
        // With this option the value counts, not its notation: 3.0 reads as an int and 2e3 as a
        // long. 1e19 has no fraction but lies beyond the range of long, so it is not an integer
        // here.
        var json = JsonValue.Parse("""{"gold":3000,"lv":3.0,"exp":2e3,"half":2.5,"huge":1e19,"text":"7"}""", anyNotation: true);
        Assert.Equal((3000.0, 3, 2000L), (json["gold"].AsDouble(), json["lv"].AsInt(), json["exp"].AsLong()));
        Assert.Equal((true, false, false), (json["lv"].IsInteger, json["half"].IsInteger, json["huge"].IsInteger));
        Assert.Equal("""{"gold":3000,"lv":3.0,"exp":2000.0,"half":2.5,"huge":1E+19,"text":"7"}""", json.ToJson());
        Assert.Throws<JsonValueException>(() => json["half"].AsInt());
        Assert.Throws<JsonValueException>(() => json["huge"].AsLong());
        Assert.Throws<JsonValueException>(() => json["text"].AsDouble());
        // Without the option the same conversions are refused.
        Assert.Throws<JsonValueException>(() => JsonValue.Parse("3000").AsDouble());
        Assert.Throws<JsonValueException>(() => JsonValue.Parse("3.0").AsInt());
    }

    /// <summary>
    /// The line is the one where the parser stops: an unfinished text is reported at its end and a
    /// trailing comma at the bracket after it. A repeated member is an error on the line of the
    /// second one.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("{\n\"a\": [1,\n2", 3)]
    [InlineData("{}\n{}", 2)]
    [InlineData("[1,\n]", 2)]
    [InlineData("// note\n1", 1)]
    [InlineData("{\"a\": 1,\n\"a\": 2}", 2)]
    [InlineData("\n\"\\uD800\"", 2)]
    public void A_bad_text_is_refused_with_its_line(string text, int line) =>
        Assert.StartsWith($"line {line}: ", Assert.Throws<JsonValueException>(() => JsonValue.Parse(text)).Message);

    /// <summary>
    /// A leading byte order mark is skipped as well.
    /// </summary>
    [Fact]
    public void A_hand_written_text_may_have_comments_and_trailing_commas() =>
        Assert.Equal("[1,2]", JsonValue.Parse("\uFEFF// note\n[1, /* two */ 2,]", handWritten: true).ToJson());

    private static JsonValue RoundTrip(JsonValue value) => JsonValue.Parse(value.ToJson());
}
