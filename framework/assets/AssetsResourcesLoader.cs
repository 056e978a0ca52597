/*
 * Turns a file on disk into the result of a request, and ends that request whether or not it
 * works. LoadResourceFromFile goes by the request's concrete type: a texture is read and decoded
 * inside the call, while a bundle is read slice by slice in a coroutine on Core.HostObject. Both
 * paths meet in EndLoad, which decides between success and failure by whether an asset came out.
 */
using static Morvane.Assets.AssetsRequestStatusCode;

namespace Morvane.Assets;

/// <summary>Finishes a request with the texture or the bundle in a file.</summary>
public static class AssetsResourcesLoader
{
    public static void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        request.State = AssetRequestState.Loading;
        switch (request)
        {
            case BundleRequest bundleRequest:
                StartBundleLoad(bundleRequest, FileUtility.GetGlobalPathToFile(relativePath, targetDirectory));
                break;
            case TextureRequest textureRequest:
                LoadTexture(textureRequest, relativePath, targetDirectory);
                break;
            default:
                // The state is put back before the exception is raised, so that a request of an
                // unsupported type is not left looking as if it were loading.
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(
                    new ArgumentException($"Unsupported AssetRequest type: {request.GetType().FullName}."));
                break;
        }
    }

    private static void LoadTexture(TextureRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        // Stays null when a disk error stops the read. That and an empty file both give a null
        // texture, so they end as a failed request just like a picture that cannot be decoded.
        byte[]? bytes = null;
        Cache.IgnoringDiskErrors(() => bytes = FileUtility.ReadBinaryFile(relativePath, targetDirectory));
        request.LoadedTexture = bytes is { Length: > 0 } ? Texture.Decode(bytes) : null;
        EndLoad(
            request,
            request.LoadedTexture,
            "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
    }

    private static void StartBundleLoad(BundleRequest request, string path)
    {
        // Stays null when Core is deinitializing or has no host object. No coroutine will then end
        // the request, so it is failed at once instead.
        SceneTask? task = null;
        if (!Core.IsDeinitializing)
            task = Core.HostObject?.StartCoroutine(Load());
        if (task is null)
            Interrupt();

        IEnumerator<Wait> Load()
        {
            using var load = new BundleLoad(path);
            Core.WillDeinitialize += Interrupt;
            try
            {
                // Waits a frame before each slice, the first included, so progress starts at the
                // load's initial value and is updated between slices.
                do
                {
                    request.Progress = load.Progress;
                    yield return Wait.Frame;
                }
                while (load.ReadSlice());
            }
            finally
            {
                // Unsubscribed before the request is ended below, so that a later deinitialization
                // cannot fail a request that already has its result.
                Core.WillDeinitialize -= Interrupt;
            }

            request.Bundle = load.Bundle;
            EndLoad(
                request,
                request.Bundle,
                "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");
        }

        void Interrupt()
        {
            // The coroutine is stopped first, so that it cannot go on to give a bundle to a
            // request that has failed.
            task?.Stop();
            (request.Progress, request.Bundle) = (0f, null);
            request.Fail(ResourceLoadFailed, "The asset bundle was not loaded before Core was deinitialized.");
        }
    }

    private static void EndLoad(AssetRequest request, Asset? loaded, string errorWithout)
    {
        if (loaded is null)
            request.Fail(ResourceLoadFailed, errorWithout);
        else
            request.Succeed();
    }
}
