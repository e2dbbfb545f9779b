/*
 * Checks the value types and text helpers: smart properties, the semaphore and exception policy,
 * property trees, letter case, and the detection of right-to-left text. Most tests need no running
 * Core. The tests of properties and trees record notifications in a list, so its content shows
 * what was announced and in which order.
 */
using System.Globalization;
using Tavrel.Serialization.Json;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class ValueTests : ConfiguredTest
{
    [Fact]
    public void A_smart_property_announces_only_real_changes_and_in_order()
    {
        var heard = new List<string>();
        var property = new SmartProperty<string>("a");
        ((ISmartProperty)property).ValueChanged += self => heard.Add($"untyped {self.Value}");
        property.ValueChangedFrom += (value, previous) => heard.Add($"{previous} to {value}");
        property.ValueChanged += heard.Add;

        property.Value = "a";
        // Update changes the value without telling the listeners, so nothing is heard about "b"
        // until the next change names it as the previous value.
        Assert.True(property.Update("b"));
        property.Value = "c";

        // The order is set by the property, not by subscription: the untyped listener was added
        // first and is heard last.
        Assert.Equal(["c", "b to c", "untyped c"], heard);
    }

    [Fact]
    public void Misuse_is_logged_until_the_policy_is_set_and_then_follows_the_setting()
    {
        var semaphore = new Semaphore();
        // Releasing at zero is the misuse. Before the policy is initialized it is only logged.
        semaphore.Release();
        AssertLogged(LogLevel.Error, "Exception has not been thrown! Semaphore exception");

        var diagnostics = Json.GetPropertyTreeFromJson("""{"throwExceptions":"TRUE"}""");
        Exceptions.Initialize(diagnostics);
        Assert.Throws<InvalidOperationException>(semaphore.Release);

        // Updates the tree the policy was given, so the new setting takes effect without another
        // Initialize. The text "TRUE" above counted as true despite its case.
        diagnostics.Update(Json.GetPropertyTreeFromJson("""{"throwExceptions":false}"""));
        semaphore.Release();
        Assert.Equal(0, semaphore.Value);
    }

    [Fact]
    public void Paths_resolve_through_trees_that_have_no_properties_of_their_own()
    {
        var tree = new PropertyTree();
        // Asking with a default creates the missing property and the trees a and a/b on the way.
        tree.GetProperty("a/b/c", "made");

        Assert.Equal("made", tree.GetProperty("a/b/c")!.Value);
        Assert.True(tree.ContainsPropertyKey("a/b/c") && tree.ContainsPropertyTreeKey("a/b") && !tree.ContainsKey("a/c"));
        Assert.Null(tree.GetPropertyTree("x/y"));
        AssertLogged(LogLevel.Warning, "Requested path x/y cannot be resolved");
        // The name a already belongs to a tree, so the property is not added.
        tree.AddProperty("a", "clash");
        Assert.Empty(tree.Properties);
    }

    [Fact]
    public void Observers_of_a_patch_see_it_whole_and_only_null_replaces_a_tree()
    {
        var tree = Json.GetPropertyTreeFromJson("""{"same":1,"a":1,"b":1,"kept":{},"dropped":{}}""");
        var heard = new List<string>();
        tree.GetProperty("same")!.ValueChanged += heard.Add;
        // Reads b from within a's notification: b must already hold its new value, so the whole
        // patch is written before anyone is told.
        tree.GetProperty("a")!.ValueChangedFrom += (_, previous) => heard.Add($"a was {previous}, b is {tree.GetProperty("b")}");
        tree.ObjectChanged += () => heard.Add("tree");

        tree.Update(Json.GetPropertyTreeFromJson("""{"same":1,"a":2,"b":"two words","kept":5,"dropped":null}"""));

        Assert.Equal(["a was 1, b is two words", "tree"], heard);
        // The value 5 cannot replace the tree "kept", but null turns "dropped" into a property,
        // which is therefore written ahead of the remaining tree.
        Assert.Equal("""{"same":1,"a":2,"b":"two words","dropped":null,"kept":{}}""", Json.GetJsonFromPropertyTree(tree));
    }

    /// <summary>
    /// Sentence case also tidies spaces: the trailing one goes, "a. .b" loses its inner one, and
    /// blank text becomes empty. The Turkish row needs the given culture, in which i becomes a
    /// dotted capital.
    /// </summary>
    [Theory]
    [InlineData("hello WORLD. this is. ", TextCaseFormat.SentenceCase, "en-US", "Hello world. This is.")]
    [InlineData("a. .b", TextCaseFormat.SentenceCase, "en-US", "A..B")]
    [InlineData("   ", TextCaseFormat.SentenceCase, "en-US", "")]
    [InlineData("NEW car", TextCaseFormat.TitleCase, "en-US", "New Car")]
    [InlineData("dil", TextCaseFormat.UpperCase, "tr-TR", "DİL")]
    public void Case_follows_the_format_and_the_culture(string text, TextCaseFormat format, string culture, string cased) =>
        Assert.Equal(cased, TextUtility.ToCase(text, format, new CultureInfo(culture)));

    [Fact]
    public void Only_strong_letters_make_a_text_right_to_left()
    {
        // Covers Hebrew and Arabic letters, the right-to-left mark, and U+10800, which takes a
        // surrogate pair and so must be read as one code point.
        Assert.All(["abc\u05D0", "\u05EA", "\u0630", "\u200F", "😀\U00010800"], text =>
            Assert.True(TextUtility.IsAnyCharacterRightToLeft(text)));
        // U+05EB lies just past the last Hebrew letter, and U+0660 is an Arabic digit, not a
        // strong letter. The text ending in half a surrogate pair gives false and has its code
        // units dumped to the log.
        Assert.All(["", " ", "abc", "\u05EB", "\u0660", "a\uD83D"], text => Assert.False(TextUtility.IsAnyCharacterRightToLeft(text)));
        AssertLogged(LogLevel.Error, "Hex string dump:\n61 D83D\n");
    }
}
