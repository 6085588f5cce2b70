/*
 * Plays a first visit by doing only what the tutorial hand suggests, and checks the order of the
 * tools it suggests. The controller's event appends each hint to a list, and FollowTheHand acts on
 * the last one until the wanted room is reached. The test calls it room by room, then compares the
 * whole list with the expected order.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class SalonTutorialTests : IDisposable
{
    private readonly Player player = new();
    /// <summary>
    /// FollowTheHand reads the last entry, so a hint must have arrived before it is first called.
    /// </summary>
    private readonly List<ToolEnum> hints = [];

    public void Dispose() => player.Dispose();

    /// <summary>Santa wears no wig, so his cut leads on to dressing up.</summary>
    [Theory]
    [InlineData(1, Tool_Braid, "WigScene")]
    [InlineData(7, Tool_Razor, "WigScene")]
    [InlineData(10, Tool_Razor, "DecorateScene")]
    public void AFirstVisitFollowsTheHandThroughTheSalon(int character, ToolEnum style, string afterTheCut)
    {
        player.Choose(character);
        // Subscribed before the ride, so that the hints given on entering the first room are
        // caught.
        KivoroButtonFlowController.instance.OnEnableTutorialToolType += hints.Add;
        player.RideTo("CleanScene");
        FollowTheHand(until: "CutScene");
        FollowTheHand(until: afterTheCut);
        if (afterTheCut == "WigScene")
        {
            FollowTheHand(until: "MakeUpScene");
        }

        ToolEnum[] wash = [Tool_Soap, Tool_Shower, Tool_Wind, Tool_Towel, Tool_Comb, Tool_Spray];
        ToolEnum[] cut = style == Tool_Braid ? [Tool_Braid, Tool_Colors_Flat, Tool_Magic_Ice] : [style, Tool_Braid, Tool_Colors_Flat, Tool_Magic_Ice];
        // The wig's hint is expected for Santa too, though his way skips the wig room.
        ToolEnum[] onwards = afterTheCut == "WigScene" ? [Tool_Wig, Tool_Glass, Tool_ChicMakeup] : [Tool_Wig, Tool_Glass];
        // Distinct keeps the first showing of each tool, so a hint may repeat but may not come
        // early or late.
        Assert.Equal([.. wash, .. cut, .. onwards], hints.Distinct());
    }

    /// <summary>Uses each tool that the hand points at, and the way on when the hand points there.</summary>
    private void FollowTheHand(string until)
    {
        for (int step = 0; player.Scene != until; step++)
        {
            // Twenty uses without leaving the room mean that the hand is stuck, and the test fails
            // instead of looping for ever.
            Assert.True(step < 20, $"The hand keeps pointing at {hints[^1]} in {player.Scene}.");
            var tool = hints[^1];
            var group = GroupOf(tool);
            string name = tool == Tool_Wig ? "wig1" : ToolLook.NameOf(tool);
            // When neither the tool nor its group can be pressed, the hand must be pointing at the
            // way on.
            if (!player.CanPress(name) && !player.CanPress($"Group{group}"))
            {
                player.Tap("Next");
                player.Until(until);
                player.Wait(0.5f);
                return;
            }

            if (tool == Tool_Wig)
            {
                player.Tap(name);
            }
            else
            {
                player.Pick(group, tool);
                // Trimmer tools work on the beard, so their strokes start lower down the face.
                player.Scrub(top: group == ToolGroupEnum.Trimmer ? 560 : 280);
                player.Release();
            }
            player.Wait(1);
        }
    }

    private static ToolGroupEnum GroupOf(ToolEnum tool) => tool switch
    {
        Tool_Spray => ToolGroupEnum.Scissors,
        Tool_Razor => ToolGroupEnum.Trimmer,
        Tool_Braid => ToolGroupEnum.Curl,
        Tool_Colors_Flat => ToolGroupEnum.Dye,
        Tool_Magic_Ice => ToolGroupEnum.Magic,
        _ => ToolGroupEnum.None,
    };
}
