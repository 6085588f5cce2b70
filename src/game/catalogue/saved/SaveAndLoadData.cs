using System.Text;

namespace Lumadine.Game;

/// <summary>Saved characters and other texts in the data folder. Writes are queued, and whole or absent.</summary>
public static class SaveAndLoadData
{
    /// <summary>The fullest head of hair with a beard takes less than a tenth of this.</summary>
    private const int LargestCharacterFile = 1 << 20;
    private const int LargestText = 16 << 20;
    private const string MissingFile = "File not exist";

    public static string PathOf(string DataName) => Path.Combine(App.DataFolder, $"{DataName}.txt");

    public static bool CheckIfFileExist(string DataName) => File.Exists(PathOf(DataName));

    public static void SaveJson(string DataName, string DataContent) =>
        App.Files.Write(PathOf(DataName), Encoding.UTF8.GetBytes(DataContent));

    public static void SaveCharacterDataJson(string DataName, CharacterDataJson CharacterData) =>
        SaveJson(DataName, FieldJson.Write(CharacterData));

    /// <summary>The file's text, or "" when it cannot be read.</summary>
    public static string ReadJson(string DataName) => OrLog(ReadText(DataName, LargestText), MissingFile) ?? "";

    public static CharacterDataJson? ReadCharacterDataJson(string DataName) =>
        OrLog(FieldJson.Read<CharacterDataJson>(ReadText(DataName, LargestCharacterFile) ?? ""), MissingFile);

    /// <summary>The record, only if a character can be built from it.</summary>
    public static CharacterDataJson? ReadSoundCharacter(string DataName) =>
        ReadCharacterDataJson(DataName) is { } record && record.IsSound() ? record.FittedToRoots() : null;

    public static CharacterDataJson? ReadDefaultCharacterDataJson(string DataName)
    {
        string text = Encoding.UTF8.GetString(Resources.FindBytes($"CharaterData/{DataName}") ?? []);
        return OrLog(FieldJson.Read<CharacterDataJson>(text), $"Ko ton tai file: {DataName}");
    }

    /// <summary>Tells what a saved character wears, and makes it current. Without a record both are 0.</summary>
    public static void GetClothesIndex(string DataName, out int clothesIndex, out int wigIndex)
    {
        (clothesIndex, wigIndex) = (0, 0);
        if (ReadCharacterDataJson(DataName) is { } record)
        {
            (clothesIndex, wigIndex) = (record.ClothesIndex, record.WigIndex);
            GlobalValue.sttCHAR = CharacterDataJson.NameOf(record.CharacterNo);
        }
    }

    private static string? ReadText(string name, int limit) =>
        FileWriter.TryRead(PathOf(name), limit) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private static T? OrLog<T>(T? result, string failure) where T : class
    {
        if (result is null)
        {
            Log.Error(failure);
        }
        return result;
    }
}
