namespace Lumadine.Game;

// A renumbering of stored lists that the conversion once used: everyday items moved by one offset, and all
// the others by the Christmas set's. It does not tell Halloween items apart, which is why it was left.
public sealed partial class LockItemManager
{
    /// <summary>The names of a stored list under a new prefix and numbering, as the text of a JSON array.</summary>
    public static string Get_Reindex_NewUnlockItemString(
        string oldString,
        int oldPrefixLength,
        string newPrefixName,
        int dedicatedQty,
        int dedicatedOffset,
        int halloweenQty,
        int halloweenOffset,
        int noelOffset)
    {
        var names = FieldJson.Read<List<string>>(oldString) ?? [];
        return FieldJson.Write(
            from name in names
            let number = int.Parse(name.AsSpan(oldPrefixLength))
            select newPrefixName + (number + (number < dedicatedQty ? dedicatedOffset : noelOffset)));
    }
}
