/*
 * Opens a camera by its place in SDL's list and hands out its frames as bitmaps, one for each
 * TakeFrame that finds a new one.
 */
using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>One of the computer's cameras.</summary>
internal sealed unsafe class SdlCameraFeed(SDL_Camera* opened) : ICameraFeed
{
    private SDL_Camera* camera = opened;

    /// <summary>
    /// The state is negative once permission is denied and zero while the answer is awaited, so a
    /// waiting camera is not refused; a disposed one is.
    /// </summary>
    public bool IsRefused => camera is null || (int)SDL_GetCameraPermissionState(camera) < 0;

    public float Rotation { get; private set; }

    public static int Count
    {
        get
        {
            using var cameras = Cameras();
            return cameras?.Count ?? 0;
        }
    }

    public static SdlCameraFeed? Open(int number)
    {
        using var cameras = Cameras();
        var camera = number >= 0 && number < (cameras?.Count ?? 0) ? SDL_OpenCamera(cameras![number], null) : null;
        return camera is null ? null : new SdlCameraFeed(camera);
    }

    public Bitmap? TakeFrame()
    {
        var frame = camera is null ? null : SDL_AcquireCameraFrame(camera, null);
        if (frame is null)
        {
            return null;
        }

        // Rotation and pixels are read before the release, which gives the frame back to SDL.
        Rotation = SDL_GetFloatProperty(SDL_GetSurfaceProperties(frame), SDL_PROP_SURFACE_ROTATION_FLOAT, 0);
        var picture = SdlSurfaces.ToBitmap(frame);
        SDL_ReleaseCameraFrame(camera, frame);
        return picture;
    }

    public void Dispose()
    {
        SDL_CloseCamera(camera);
        // Null keeps TakeFrame and IsRefused from touching the closed camera.
        camera = null;
    }

    private static SDLArray<SDL_CameraID>? Cameras() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA) ? SDL_GetCameras() : null;
}
