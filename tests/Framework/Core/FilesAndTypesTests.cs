/*
 * Checks file operations in the player data and the packaged assets, the joining of paths, the
 * lookup of types by name, and the life of native proxy components. The file tests call
 * FileUtility and then look at the resulting files and the log, since refused operations are
 * logged rather than thrown. The proxy test follows one receiver from creation through a scene
 * load to removal.
 */
using Tavrel.Native;
using Tavrel.Utility;

namespace Tavrel.Tests;

public sealed class FilesAndTypesTests : ConfiguredTest
{
    private const TargetDirectory Player = TargetDirectory.PersistentDataPath;

    [Fact]
    public async Task Files_get_their_folders_and_are_never_moved_over_one_another()
    {
        FileUtility.WriteTextFile("a/one", "1", Player);
        await FileUtility.WriteTextFileAsync("b/two", "2", Player);
        // The target is taken, so this move is refused and both files stay. That is why the next
        // move still finds a/one, and it creates c/d on the way.
        FileUtility.MoveFile("a/one", "b/two", Player);
        FileUtility.MoveFile("a/one", "c/d/three", Player);
        FileUtility.MoveFile("missing", "four", Player);

        Assert.Equal(["b/two", "c/d/three"], PlayerFiles);
        Assert.Equal("2", FileUtility.ReadTextFile("b/two", Player));
        Assert.Null(FileUtility.ReadBinaryFile("a/one", Player));
        AssertLogged(LogLevel.Error, "Cannot move file to the occupied path.");
    }

    [Fact]
    public void Packaged_files_cannot_be_changed()
    {
        PackageConfig("{}");
        FileUtility.WriteTextFile("Core/config.json", "changed", TargetDirectory.StreamingAssets);
        FileUtility.DeleteDirectory("Core", TargetDirectory.StreamingAssets);

        Assert.Equal("{}", FileUtility.ReadTextResource("Core/config"));
        // The write and the delete are each refused with one error.
        Assert.Equal(2, Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void Paths_are_joined_with_single_slashes()
    {
        // Empty and null parts are skipped, and the slash already ending "a/" is not doubled.
        Assert.Equal("a/b/c", FileUtility.CombinePath("a/", "", "b", "c", null));
        Assert.Equal("jar:/x/base.apk!/y", FileUtility.GetFilePathInBaseApk("jar:/x/split_config.arm.apk!/y"));
    }

    /// <summary>
    /// The rows cover arrays, full assembly-qualified names, and generic types whose own name or
    /// argument lacks its namespace. An unknown type, an unknown generic argument or malformed text
    /// gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("Tavrel.Config.PropertyTree", typeof(PropertyTree))]
    [InlineData("Tavrel.Config.PropertyTree[]", typeof(PropertyTree[]))]
    [InlineData("Tavrel.Semaphore, Vaulters.Framework, Version=9.0.0.0, Culture=neutral, PublicKeyToken=null", typeof(Semaphore))]
    [InlineData("SmartProperty`1[[System.Int32]], Tavrel.Core", typeof(SmartProperty<int>))]
    [InlineData("Tavrel.SmartProperty`1[[PropertyTree]], Vaulters.Framework", typeof(SmartProperty<PropertyTree>))]
    [InlineData("Tavrel.SmartProperty`1[[Nobody]], Vaulters.Framework", null)]
    [InlineData("Nobody, Nowhere", null)]
    [InlineData("not ] a name", null)]
    public void Types_are_found_by_their_present_and_former_names(string name, Type? type) =>
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));

    [Fact]
    public void A_native_receiver_is_made_once_and_prepared_before_it_runs()
    {
        // Starts as true, so the check below fails if the preparing callback never runs. The
        // callback must see the owner still inactive, which means that it runs before the
        // component goes live.
        var wasActive = true;
        var receiver = NativeProxyUtility.GetOrAddNativeProxy<Receiver>("bridge", (made, _) => wasActive = made.Owner.IsActive);
        LoadScene(() => { });

        Assert.False(wasActive);
        Assert.True(receiver.Owner.IsActive);
        // The receiver has outlived the scene load, and a second request returns it instead of
        // adding another.
        Assert.Same(receiver, NativeProxyUtility.GetOrAddNativeProxy<Receiver>("bridge"));
        Assert.True(NativeProxyUtility.RemoveNativeProxy<Receiver>("bridge"));
        Assert.False(NativeProxyUtility.RemoveNativeProxy<Receiver>("bridge"));
    }

    private sealed class Receiver : Component;
}
