using static Lumadine.Game.ToolEnum;

namespace Lumadine.Playtest;

// The salon: a wash, a cut, every style and dye, magic, a wig, and Santa's shave.
internal sealed partial class Tour
{
    private void Salon()
    {
        player.RideTo(1, "CleanScene");
        Shot();
        Use(ToolGroupEnum.None, Tool_Soap, Tool_Shower, Tool_Wind, Tool_Towel, Tool_Comb);
        player.Tap("Next");
        player.Until("CutScene");
        player.Wait(0.5f);
        Shot();
        Use(ToolGroupEnum.Curl, Tool_Wavy, Tool_Wavy_Strong, Tool_Braid, Tool_Curl, Tool_PuffyHair, Tool_Noodle);
        StraightenEverything();
        Use(ToolGroupEnum.Dye, Tool_Colors_Flat, Tool_Colors_Ombre, Tool_Colors_Rainbow);
        Use(ToolGroupEnum.Magic, Tool_Magic_Ice, Tool_Magic_Sun, Tool_Magic_Butterfly, Tool_Magic_Star);
        player.Pick(ToolGroupEnum.Scissors, Tool_Scissors_Straight);
        player.Scrub(top: 590, bottom: 590);
        Shot("cut");
        player.Release();
        Use(ToolGroupEnum.Scissors, Tool_GrowHair, Tool_Spray);
        TryOnAWig();
        EveryStyle();
        ShaveSanta();
        RinseEveryLongCut();
        EveryCharacterWashed();
        UnderANotch();
    }

    /// <summary>
    /// The straightener over the whole head, so that the crimp of the picture before is ironed out everywhere, with no
    /// seam down the parting.
    /// </summary>
    private void StraightenEverything()
    {
        player.Pick(ToolGroupEnum.Curl, Tool_Straightener);
        player.Scrub(bottom: 860);
        player.Release();
        player.Scrub(bottom: 860);
        Shot(ToolLook.NameOf(Tool_Straightener));
        player.Release();
        player.Wait(1);
    }

    /// <summary>A screen whose top 60 pixels a notch covers: the buttons along the top stand below it.</summary>
    private void UnderANotch()
    {
        player.Device.SafeArea = new Rect(Vector2.Zero, new Vector2(Screen.Width, Screen.Height - 60));
        player.RideToVisited(1, "CutScene");
        Shot("notch");
        player.Tap("Home");
        player.Until("HomeScene");
        player.Device.SafeArea = Screen.Bounds;
    }

    /// <summary>The other long cuts washed and combed, each of which should frame the face and leave it clear.</summary>
    private void RinseEveryLongCut()
    {
        foreach (int character in (int[])[2, 3, 6, 9])
        {
            player.RideToVisited(character, "CleanScene");
            player.Pick(ToolGroupEnum.None, Tool_Soap);
            player.Scrub();
            player.Release();
            player.Pick(ToolGroupEnum.None, Tool_Shower);
            player.Scrub();
            player.Release();
            player.Wait(1);
            player.Pick(ToolGroupEnum.None, Tool_Comb);
            player.Comb();
            player.Release();
            player.Wait(1);
            Shot($"char{character}-combed");
            player.Tap("Home");
            player.Until("HomeScene");
        }
    }

    private void TryOnAWig()
    {
        player.Tap("Next");
        player.Until("WigScene");
        player.Wait(0.5f);
        Shot();
        player.Tap("wig1");
        player.Wait(0.5f);
        Shot("worn");
        player.Tap("Home");
        player.Until("HomeScene");
    }

    private void ShaveSanta()
    {
        player.RideTo(10, "CutScene");
        Use(ToolGroupEnum.Trimmer, Tool_Shaving_Foam, Tool_Razor, Tool_GrowBeard);
        player.Tap("Home");
        player.Until("HomeScene");
    }

    /// <summary>
    /// Each tool as a child would use it: the dryer from the side, the spray from above so that it sets the hair
    /// falling, the comb and the towel down along it, the beard tools over the beard and the rest over the whole head.
    /// </summary>
    private void Stroke(ToolGroupEnum group, ToolEnum tool)
    {
        switch (tool)
        {
            case Tool_Wind:
                player.Blow(end: new Vector2(90, 360));
                break;
            case Tool_Spray:
                player.Blow(end: new Vector2(360, 90));
                break;
            case Tool_Towel or Tool_Comb or Tool_Brush:
                player.Comb();
                break;
            case var _ when group == ToolGroupEnum.Trimmer:
                player.Scrub(top: 470, bottom: 660);
                break;
            default:
                player.Scrub();
                break;
        }
    }

    /// <summary>Each picture is taken with the tool still in the hand; the dryer's hair is left to fall back.</summary>
    private void Use(ToolGroupEnum group, params ToolEnum[] tools)
    {
        foreach (var tool in tools)
        {
            player.Pick(group, tool);
            Stroke(group, tool);
            Shot(ToolLook.NameOf(tool));
            player.Release();
            player.Wait(tool == Tool_Wind ? 4 : 1);
        }
    }
}
