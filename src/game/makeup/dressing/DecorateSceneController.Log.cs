/*
 * Keeps itemOnCharacterDict, which the room's next button reports, in step with what is put on and
 * deleted. The controller's click methods call LogItem, and DeleteDecorateItem calls UnlogItem.
 * Both must build the same keys, and earring records move between two keys just as the earrings
 * change names.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

// The log of what is worn: a record for each kind, two for earrings, and a counted one for each design of flower.
public sealed partial class DecorateSceneController
{
    private const string NewestEarringKey = "earring_1";
    private const string OlderEarringKey = "earring_2";

    private void LogItem(ResourceItemType kind, int itemIndex, string marks)
    {
        string item = Downloads.KeyOf(kind, itemIndex);
        var record = new ItemLogger { ItemName = $"{item}_{marks}" };
        switch (kind)
        {
            case Flower:
                itemOnCharacterDict.TryAdd(item, record);
                // A second flower of the same design keeps the first record and only raises its
                // count.
                itemOnCharacterDict[item].ItemQty++;
                break;
            case Earring:
                // Moves the last record away before the new one overwrites it; a record already
                // under the older key is replaced.
                MoveRecord(NewestEarringKey, OlderEarringKey);
                itemOnCharacterDict[NewestEarringKey] = record;
                break;
            default:
                itemOnCharacterDict[ItemKinds.Prefix(kind)] = record;
                break;
        }
    }

    private void UnlogItem(ClickedItem item)
    {
        string name = item.Object.Name;
        switch (item.itemType)
        {
            case Flower:
                // MakeRoomFor names a flower with its log key, so the name finds the record. A
                // flower from before this visit may have none.
                if (itemOnCharacterDict.TryGetValue(name, out var record) && --record.ItemQty == 0)
                {
                    itemOnCharacterDict.Remove(name);
                }
                break;
            case Earring when name == NewestEarring:
                itemOnCharacterDict.Remove(NewestEarringKey);
                MoveRecord(OlderEarringKey, NewestEarringKey);
                break;
            case Earring:
                itemOnCharacterDict.Remove(OlderEarringKey);
                break;
            default:
                itemOnCharacterDict.Remove(ItemKinds.Prefix(item.itemType));
                break;
        }
    }

    private void MoveRecord(string from, string to)
    {
        if (itemOnCharacterDict.Remove(from, out var record))
        {
            itemOnCharacterDict[to] = record;
        }
    }
}
