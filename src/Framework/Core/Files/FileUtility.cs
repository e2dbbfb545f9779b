using System.Text.RegularExpressions;
using Tavrel.Host;

namespace Tavrel.Utility;

/// <summary>
/// Files relative to the application's directories. A missing file reads as null; changing a packaged one only logs an error.
/// </summary>
public static partial class FileUtility
{
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";

    public static string GetGlobalPathToFile(string relativePath, TargetDirectory targetDirectory) => targetDirectory switch
    {
        TargetDirectory.Global => relativePath,
        TargetDirectory.DataPath => Path.Combine(AppEnvironment.DataPath, relativePath),
        TargetDirectory.PersistentDataPath => Path.Combine(AppEnvironment.PersistentDataPath, relativePath),
        TargetDirectory.Cache => Path.Combine(AppEnvironment.TemporaryCachePath, relativePath),
        TargetDirectory.StreamingAssets => Path.Combine(AppEnvironment.StreamingAssetsPath, relativePath),
        _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
    };

    /// <summary>The same path in the base package of an application that was installed as several.</summary>
    public static string GetFilePathInBaseApk(string path) => PackageName().Replace(path, "base");

    public static bool FileExists(string relativePath, TargetDirectory target) => Find(relativePath, target) is not null;

    public static bool DirectoryExists(string relativePath, TargetDirectory target) =>
        Directory.Exists(GetGlobalPathToFile(relativePath, target));

    public static byte[]? ReadBinaryFile(string relativePath, TargetDirectory target) =>
        Find(relativePath, target) is { } path ? File.ReadAllBytes(path) : null;

    public static string? ReadTextFile(string relativePath, TargetDirectory target) =>
        Find(relativePath, target) is { } path ? File.ReadAllText(path) : null;

    /// <summary>A packaged JSON document, named without its extension.</summary>
    public static string? ReadTextResource(string name) => ReadTextFile(name + ".json", TargetDirectory.StreamingAssets);

    public static void WriteBinaryFile(string relativePath, byte[] data, TargetDirectory target)
    {
        if (Writable(relativePath, target, CannotWrite) is not { } path)
            return;

        try
        {
            File.WriteAllBytes(WithParentCreated(path), data);
        }
        catch (UnauthorizedAccessException error)
        {
            Log.ErrorFormat("Unauthorized access exception while writing file {0}.\n{1}", path, error.Message);
        }
    }

    public static void WriteTextFile(string relativePath, string text, TargetDirectory target) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(text), target);

    /// <param name="callback">Runs on a pool thread once the file is closed.</param>
    public static Task WriteBinaryFileAsync(string relativePath, byte[] data, TargetDirectory target, Action? callback = null)
    {
        if (Writable(relativePath, target, CannotWrite) is not { } path)
            return Task.CompletedTask;

        return Task.Run(async () =>
        {
            await File.WriteAllBytesAsync(WithParentCreated(path), data);
            callback?.Invoke();
        });
    }

    public static Task WriteTextFileAsync(string relativePath, string text, TargetDirectory target, Action? callback = null) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(text), target, callback);

    public static void DeleteFile(string relativePath, TargetDirectory target)
    {
        if (Writable(relativePath, target, CannotModify) is { } path && File.Exists(path))
            File.Delete(path);
    }

    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory target)
    {
        if (Writable(oldRelativePath, target, CannotModify) is not { } source || !File.Exists(source))
            return;

        string destination = GetGlobalPathToFile(newRelativePath, target);
        if (File.Exists(destination))
            Log.Error("Cannot move file to the occupied path.");
        else
            File.Move(source, WithParentCreated(destination));
    }

    public static void CreateDirectory(string relativePath, TargetDirectory target)
    {
        if (Writable(relativePath, target, CannotModify) is { } path)
            Directory.CreateDirectory(path);
    }

    public static void DeleteDirectory(string relativePath, TargetDirectory target)
    {
        if (Writable(relativePath, target, CannotModify) is { } path && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Joins the parts that are not empty with "/".</summary>
    public static string CombinePath(params string?[] paths) => paths
        .Where(part => !string.IsNullOrEmpty(part))
        .Aggregate("", (joined, part) => joined.Length == 0 || joined.EndsWith('/') ? joined + part : $"{joined}/{part}");

    public static string FixPathFileProtocol(string path) => path.Contains("://") ? path : "file://" + path;

    internal static string WithParentCreated(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return path;
    }

    [GeneratedRegex(@"(?<=\/)([A-Za-z0-9_\.]*)(?=\.apk)")]
    private static partial Regex PackageName();

    private static string? Find(string relativePath, TargetDirectory target)
    {
        string path = GetGlobalPathToFile(relativePath, target);
        if (target == TargetDirectory.StreamingAssets && !File.Exists(path))
            path = GetFilePathInBaseApk(path);
        return File.Exists(path) ? path : null;
    }

    private static string? Writable(string relativePath, TargetDirectory target, string refusal)
    {
        if (target != TargetDirectory.StreamingAssets)
            return GetGlobalPathToFile(relativePath, target);

        Log.Error(refusal);
        return null;
    }
}
