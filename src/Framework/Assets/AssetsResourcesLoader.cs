/*
 * Resolves the file's path, marks the request as loading and picks the work by the request's type.
 * A texture is read and decoded before the call returns, whereas a bundle is read on a worker task
 * that a frame routine polls. Both end in Finish, which fails the request when nothing was loaded.
 */
using Tavrel.Utility;

namespace Tavrel.Assets;

/// <summary>Loads a file into the request that asked for it, and finishes the request.</summary>
public static class AssetsResourcesLoader
{
    public static void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        string path = FileUtility.GetGlobalPathToFile(relativePath, targetDirectory);
        request.State = AssetRequestState.Loading;
        switch (request)
        {
            case BundleRequest bundle:
                Core.FrameHost.StartRoutine(LoadBundle(bundle, path));
                break;
            case TextureRequest texture:
                texture.LoadedTexture = Read(path) is { } bytes ? Texture.Decode(Path.GetFileName(path), bytes) : null;
                Finish(texture, texture.LoadedTexture, "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
                break;
            default:
                // Leaves the loading state before reporting the error, as no work was started that
                // could finish this request.
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {request.GetType().Name}."));
                break;
        }
    }

    private static IEnumerable<Wait> LoadBundle(BundleRequest request, string path)
    {
        // No further frame comes to a routine once the frame host has stopped.
        Core.WillDeinitialize += End;
        Task<byte[]?> reading = Task.Run(() => Read(path));
        request.Progress = 0;
        do
            yield return Wait.Frame;
        while (!reading.IsCompleted);

        // The task has completed, so Result does not block here. A request already done by now
        // gets no bundle loaded.
        if (!request.IsDone && reading.Result is { } bytes)
            request.Bundle = Bundle.Load(bytes, Path.GetFileName(path));
        End();

        // Reached from the routine or from the shutdown event, whichever comes first. It
        // unsubscribes so that the event does not hold on to a finished request; on shutdown
        // during the read, the request ends instead of waiting forever.
        void End()
        {
            Core.WillDeinitialize -= End;
            Finish(request, request.Bundle, "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");
        }
    }

    private static void Finish(AssetRequest request, object? loaded, string error)
    {
        if (loaded is null)
            request.Fail(AssetsRequestStatusCode.ResourceLoadFailed, error);
        else
            request.Finish(success: true);
    }

    /// <summary>
    /// Gives null for a missing, unreadable or forbidden file, which callers pass on as a failed
    /// load; other exceptions propagate.
    /// </summary>
    private static byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
