using System.Text;

namespace Lumadine.Game;

/// <summary>Small services of the promotion wall.</summary>
public static class Utils
{
    private const long LargestFile = 16 << 20;

    /// <summary>Whether the device reports any network.</summary>
    public static bool CheckIfInternet() => Services.Backend.Network.IsReachable;

    public static void DisableButtons(params IEnumerable<Button> butons) => SetInteractable(butons, false);

    public static void EnableButtons(params IEnumerable<Button> butons) => SetInteractable(butons, true);

    /// <summary>Null for a missing file; a file that is no picture gives a blank 2 x 2 texture.</summary>
    public static Texture? LoadTexture2DFromFile(string filePath) => FileWriter.TryRead(filePath, LargestFile) is { } bytes
        ? new Texture(Bitmap.TryDecode(bytes) ?? new Bitmap(2, 2))
        : null;

    /// <summary>The file's whole text, or null when it is missing or cannot be read.</summary>
    public static string? LoadTextAssetFromFile(string filePath) =>
        FileWriter.TryRead(filePath, LargestFile) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The English name of the device's language, as the catalogue lists it: "English", "French".</summary>
    public static string SystemLanguage() => LanguageNames.Of(App.Device.Language);

    private static void SetInteractable(IEnumerable<Button> buttons, bool isInteractable)
    {
        foreach (var button in buttons)
        {
            button.IsInteractable = isInteractable;
        }
    }
}
