/*
 * Packs one dictionary of mixed values through both AndroidUtils converters and compares how each
 * treats what it cannot carry.
 */
using Quarrow.Glimline;

namespace Vaulters.Publisher.Tests.Sdk;

public sealed class ParameterPackingTests
{
    [Fact]
    public void A_value_that_cannot_be_carried_is_left_out_of_a_bundle_and_fails_a_map()
    {
        var values = new Dictionary<string, object?> { ["text"] = "a", ["unsigned"] = 1u, ["flag"] = true, ["missing"] = null };

        var bundle = AndroidUtils.CreateAndroidBundleFromDictionary(values);
        // The uint and the null are dropped silently and the order kept; the map made from all
        // four throws.
        Assert.Equal(["text", "flag"], bundle.Keys);
        Assert.Equal(bundle, AndroidUtils.CreateJavaMapFromDictionary(bundle));
        Assert.Throws<ArgumentException>(() => AndroidUtils.CreateJavaMapFromDictionary(values));
    }
}
