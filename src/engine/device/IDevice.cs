namespace Lumadine.Engine;

/// <summary>What the computer does for the game. A service that is missing answers as a refusal does.</summary>
public interface IDevice
{
    /// <summary>The user's own pictures, in which the game may keep a folder.</summary>
    string PicturesFolder { get; }

    /// <summary>The player's language as its two-letter code.</summary>
    string Language { get; }

    /// <summary>The part of the screen that no notch or system bar covers.</summary>
    Rect SafeArea { get; }

    /// <summary>Hands an address to the system. The game goes through <see cref="DeviceExtensions"/>.</summary>
    bool Open(Uri address);

    bool CopyText(string text);

    /// <summary>
    /// Lets the player choose a picture file of one type, such as "image/png", in a dialog with that title; answers
    /// its path, or null when the player cancelled. On a computer that offers no such dialog the task faults with a
    /// <see cref="PlatformException"/>.
    /// </summary>
    Task<string?> PickPicture(string title, string type);

    /// <summary>How many cameras the computer has just now.</summary>
    int CameraCount { get; }

    /// <summary>Starts a camera by its number from 0; null when there is no such camera.</summary>
    ICameraFeed? OpenCamera(int number);
}
