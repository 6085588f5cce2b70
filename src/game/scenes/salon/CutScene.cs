/*
 * Assembles the cutting room, whose tools are split into five groups, each with a panel in the
 * tray and a tab. Build lists the groups once, and both the tabs and the tray are made from that
 * list, so a tab refers to the very panel that the tray holds. Panel lays out ordinary tools,
 * while ShavingPanel and MagicPanel add their special cases and the dye group comes from DyePanel.
 * The finished buttons for leaving the room are then handed to CutSceneController.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game;

/// <summary>The cutting room: five groups of tools that cut, shave, style, dye and enchant.</summary>
internal static class CutScene
{
    /// <summary>
    /// Shared out among the buttons of a panel: six get about 116.7 each and seven get 100.
    /// </summary>
    private const float TrayWidth = 700;

    public static IEnumerable<SceneObject> Build()
    {
        // Made before the groups, because the tool buttons in every panel refer to it.
        var hairHand = Kit.HairHand();
        (ToolGroupEnum Group, ToolEnum Taught, UiRect Panel)[] groups =
        [
            (ToolGroupEnum.Scissors, Tool_Spray, Panel(
                ToolGroupEnum.Scissors,
                hairHand,
                [Tool_Spray, Tool_Scissors_Straight, Tool_Scissors_Thining, Tool_Comb, Tool_Brush, Tool_GrowHair])),
            (ToolGroupEnum.Trimmer, Tool_Razor, ShavingPanel(hairHand)),
            (ToolGroupEnum.Curl, Tool_Braid, Panel(
                ToolGroupEnum.Curl,
                hairHand,
                [Tool_Straightener, Tool_Wavy, Tool_Wavy_Strong, Tool_Braid, Tool_Curl, Tool_PuffyHair, Tool_Noodle])),
            (ToolGroupEnum.Dye, Tool_Colors_Flat, DyePanel.Build(hairHand)),
            (ToolGroupEnum.Magic, Tool_Magic_Ice, MagicPanel(hairHand)),
        ];
        // Only the scissors tab starts open. Each tab also carries the group's Taught tool as its
        // toolType, which need not be the first in the panel: the trimmer group names the razor,
        // its last.
        var tabs = groups.Select(entry => Kit.Tab(
            $"Group{entry.Group}",
            $"Tools/Group{entry.Group}",
            new GroupToolTypeButton
            {
                groupToolType = entry.Group,
                toolType = entry.Taught,
                groupRectTrans = entry.Panel,
                onHairHand = hairHand,
                unlockStep = Tool_Wig,
            },
            open: entry.Group == ToolGroupEnum.Scissors)).ToList();
        // The As calls capture the two navigation buttons while the canvas is being built, so the
        // controller must be created afterwards.
        var ui = Kit.Canvas(
            "Ui",
            Kit.Tray("Tray", groups.Select(entry => entry.Panel)),
            Kit.TabRow(tabs),
            Kit.HomeButton(),
            SalonRooms.Elevator(SceneType.CUT_SCENE).As(out var elevator),
            Kit.SceneButton("Next", "Next", Plate.Green, SceneList.WigScene, Tool_Wig).OnTheRight().As(out var next),
            hairHand,
            Kit.SettingsMenu());
        var controller = new CutSceneController
        {
            hand = hairHand,
            nextSceneButton = next.Get<FlowMenuButton>(),
            nextSceneElevatorButton = elevator.Get<FlowElevatatorButton>(),
        };
        return [.. SalonRooms.Room("Cut"), SalonRooms.Touch(hairHand).Object, ui, new SceneObject("CuttingRoom", controller)];
    }

    /// <summary>
    /// The others come after the tools and count towards the width, so the four magic tools and two
    /// removers get a sixth each. Panel doesn't resize the others, so they must fit that slot
    /// themselves.
    /// </summary>
    private static UiRect Panel(ToolGroupEnum group, SceneObject hairHand, ToolEnum[] tools, params UiRect[] others)
    {
        float width = TrayWidth / (tools.Length + others.Length);
        return Kit.ToolPanel($"{group}Tools", [.. tools.Select(tool => SalonRooms.Tool(tool, group, hairHand, width)), .. others]);
    }

    /// <summary>The first two tools are for beards only, so the girls go without them.</summary>
    private static UiRect ShavingPanel(SceneObject hairHand)
    {
        // The order matters: the two beard tools must stay in front, as the summary above relies
        // on their position.
        ToolEnum[] tools = [Tool_GrowBeard, Tool_Comb_For_Beard, Tool_Trimmer, Tool_Trimmer_Big, Tool_Shaving_Foam, Tool_Razor];
        var panel = Panel(ToolGroupEnum.Trimmer, hairHand, tools);
        if (GlobalValue.GameCharacterType() == CharacterType.Girl)
        {
            // The row is taken to be the panel's first child, so this cast depends on how
            // Kit.ToolPanel builds its panel. The row is moved by one slot, about 116.7, and its
            // buttons are passed to NavigationInitializer in tray order.
            var row = (UiRect)panel.Children[0];
            row.At(TrayWidth / tools.Length, 0);
            panel.Add(new NavigationInitializer { tools = [.. row.Children] });
        }
        return panel;
    }

    private static UiRect MagicPanel(SceneObject hairHand) => Panel(
        ToolGroupEnum.Magic,
        hairHand,
        [Tool_Magic_Ice, Tool_Magic_Sun, Tool_Magic_Butterfly, Tool_Magic_Star],
        Remover(Tool_Stop_ButterflyEffect, button => new StopButterflyEffect { stopButton = button }),
        Remover(Tool_Stop_StarEffect, button => new StopStarEffect { stopButton = button }));

    /// <summary>
    /// The effect needs the Button, which exists only once the picture has been made pressable, so
    /// the caller passes a function instead of a finished effect. The effect then lives on the same
    /// rect as its button. The size of 112 fits the slot of 116.7 in the magic panel.
    /// </summary>
    private static UiRect Remover(ToolEnum tool, Func<Button, StopCharmEffect> effect)
    {
        var rect = Kit.Picture(ToolLook.NameOf(tool), ToolLook.PictureOf(tool)).Sized(112).Pressable(sound: "Pop");
        return rect.With(effect(rect.Get<Button>()));
    }
}
