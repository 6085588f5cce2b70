namespace Lumadine.Game;

/// <summary>What the make-up room and the dress-up room share: a shelf with two rows of tools, and the ways out.</summary>
internal static class DressingRoomParts
{
    private const float ShelfHeight = 264;
    private const float ToolSide = 124;
    private const float WidestPitch = 168;
    private const float ButtonPitch = 120;

    public static UiRect Shelf(IEnumerable<UiRect> tools) =>
        Kit.Tray("Tray", tools).Sized(Screen.Width, ShelfHeight).At(0, ShelfHeight / 2);

    /// <summary>A tool that may be pressed twice running, to open its list again.</summary>
    public static UiRect Tool(ToolEnum tool, ToolTypeButton button)
    {
        (button.toolType, button.canDisableRaycast) = (tool, false);
        string name = tool.ToString();
        var rect = Kit.Tool(name, $"Tools/{name["Tool_".Length..]}", button, ToolSide / 1.25f).Sized(ToolSide);
        button.tutorialHand!.LocalPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>Whether a character has items of a kind. A tool without a list is for everyone.</summary>
    public static bool Suits(ResourceItemType kind, CharacterType wearer) =>
        kind == ResourceItemType.None || ResourceItemData.For(wearer)[kind].Count > 0;

    /// <summary>Where one of the tools stands on the shelf, once those that do not suit the character are gone.</summary>
    public static Vector2 PlaceOf(int index, IReadOnlyList<ResourceItemType> kinds, CharacterType wearer)
    {
        int count = kinds.Count(kind => Suits(kind, wearer));
        int place = kinds.Take(index).Count(kind => Suits(kind, wearer));
        int upper = (count + 1) / 2;
        var (column, columns, side) = place < upper ? (place, upper, 1) : (place - upper, count - upper, -1);
        float pitch = Math.Min(WidestPitch, (Screen.Width - 20f) / upper);
        return new Vector2((column - (columns - 1) / 2f) * pitch, side * ToolSide / 2 - 4);
    }

    /// <summary>Home and the elevator at the top, and back and next at either side.</summary>
    public static UiRect WaysOut(SceneType room, FlowMenuButton back, FlowMenuButton next, float y) => Kit.Group(
        "WaysOut",
        Kit.HomeButton(),
        Kit.ElevatorButton("Elevator", "Elevator", Plate.Sun, room).Placed(Kit.Corner, Kit.Corner + ButtonPitch),
        Kit.Flow("Back", "Back", Plate.Teal, back).Placed(Kit.Corner, y),
        Kit.Flow("Next", "Next", Plate.Green, next).Placed(Screen.Width - Kit.Corner, y));

    /// <summary>A hint on the first row of a list.</summary>
    public static UiRect HandOn(Kivoro_UIPopup list) => list.popupTransform.Add(Kit.Hand().Anchored(0.5f, 1).At(0, -190));
}
