namespace Lumadine.Playtest;

// Choosing from the item grids of the make-up room and the dress-up room.
public sealed partial class Player
{
    /// <summary>Presses a tool once the room is ready, and waits until its list is in and knows what is downloaded.</summary>
    public ItemListController OpenList(ToolEnum tool)
    {
        var room = Stage.FindAll<ItemListController>().First();
        Until(() => room.hasLoadedDecorateTexture);
        Step();
        Tap(tool.ToString());
        Find("CloseItems");
        Until(() => room.Records.All(record => record.CachedState != CacheStateEnum.Undefined));
        Wait(0.2f);
        return room;
    }

    /// <summary>Opens a tool's list and taps one of the cells in view, counted from the top of the list.</summary>
    public InventoryItemData ChooseItem(ToolEnum tool, int cell)
    {
        var item = OpenList(tool).Records[cell];
        Tap(item.ItemName);
        Wait(0.2f);
        return item;
    }

    /// <summary>Sweeps to and fro over the face, between two heights in world units above its middle.</summary>
    public void RubFace(float top, float bottom)
    {
        const float Reach = 0.85f, Stride = 0.06f;
        var face = CharScripts.instance.myChar!.hairCircleColliderPos;
        Press(PointOf(face.ToWorld(new Vector2(-Reach, top))));
        for (float y = top, x = Reach; y >= bottom; y -= Stride, x = -x)
        {
            MoveTo(PointOf(face.ToWorld(new Vector2(x, y))), 0.1f);
        }
        Release();
    }
}
