/*
 * Tests that RepeatedMembers.AreIn finds a member name given twice in one JSON object, at any
 * depth shown here, and throws a JsonException for text that is not valid JSON. The text has to be
 * read to its end even after a repeat is found.
 */
using System.Text.Json;
using Marzelle.Game.Core;

namespace Marzelle.Game.Tests.Core;

public sealed class RepeatedMembersTests
{
    [Theory]
    [InlineData("""{ "a": 1, "b": 2 }""", false)]
    [InlineData("""{ "a": 1, "a": 2 }""", true)]
    [InlineData("""{ "host": { "flags": { "pop_gifts": true, "pop_gifts": false } } }""", true)]
    [InlineData("""{ "a": { "a": 1, "b": 1 }, "b": { "b": 2 } }""", false)]
    [InlineData("""[{ "a": 1 }, { "a": 1 }]""", false)]
    [InlineData("""{ "list": [{ "a": 1, "a": 1 }] }""", true)]
    [InlineData("""{ "list": [{ "a": [] }], "a": 2 }""", false)]
    [InlineData("""{ "china": true, "\u0063hina": false }""", true)]
    [InlineData("""{ "china": true, "China": false }""", false)]
    public void AMemberGivenTwiceInOneObjectIsFound(string text, bool repeated) =>
        Assert.Equal(repeated, RepeatedMembers.AreIn(text));

    // So a file that is broken further on is called broken, with its line, as the reader would have it.
    [Theory]
    [InlineData("")]
    [InlineData("{ \"a\": 1, \"a\": 2,\n")]
    [InlineData("{ \"a\": 1 } { }")]
    public void TextThatIsNotJsonIsRefusedEvenWhereItRepeatsAMember(string text) =>
        Assert.ThrowsAny<JsonException>(() => RepeatedMembers.AreIn(text));
}
