namespace Lumadine.Game;

/// <summary>Reads the mini-games' settings.</summary>
public static class MiniGameConfig
{
    /// <summary>The server's settings if the game can be played with them, and otherwise the packaged ones.</summary>
    public static T Read<T>() where T : class, IMiniGameConfig
    {
        string key = typeof(T).Name;
        string packaged = Resources.Text($"RemoteConfig/{key}");
        string text = Singleton<Kivoro_FirebaseRemoteConfig>.OrNull?.GetStringConfig(key, packaged) ?? packaged;
        return FieldJson.Read<T>(text) is { IsPlayable: true } config
            ? config
            : FieldJson.Read<T>(packaged) ?? throw new InvalidDataException($"The packaged {key} is damaged.");
    }
}
