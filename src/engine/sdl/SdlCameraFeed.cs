using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>The computer's first camera.</summary>
internal sealed unsafe class SdlCameraFeed(SDL_Camera* opened) : ICameraFeed
{
    private SDL_Camera* camera = opened;

    public bool IsRefused => camera is null || (int)SDL_GetCameraPermissionState(camera) < 0;

    public static SdlCameraFeed? Open()
    {
        using var cameras = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA) ? SDL_GetCameras() : null;
        var camera = cameras is { Count: > 0 } ? SDL_OpenCamera(cameras[0], null) : null;
        return camera is null ? null : new SdlCameraFeed(camera);
    }

    public Bitmap? TakeFrame()
    {
        var frame = camera is null ? null : SDL_AcquireCameraFrame(camera, null);
        if (frame is null)
        {
            return null;
        }

        var picture = SdlSurfaces.ToBitmap(frame);
        SDL_ReleaseCameraFrame(camera, frame);
        return picture;
    }

    public void Dispose()
    {
        SDL_CloseCamera(camera);
        camera = null;
    }
}
