namespace Lumadine.Game;

/// <summary>Keeps the gallery's records off the device, so that every page shows what the server holds.</summary>
public sealed class DatabaseOptions : Component
{
    protected override void OnCreate()
    {
        Singleton<DatabaseOptions>.KeepFirstAcrossScenes(this);
        var database = Services.Backend.Database;
        database.PersistenceEnabled = false;
        database.KeepSynced(Schema.Images, false);
        database.KeepSynced(Schema.Users, false);
    }
}
