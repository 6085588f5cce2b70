using static Lumadine.Game.ToolEnum;

namespace Lumadine.Playtest;

// One girl in every style, each made with the cutting room's own tools and dyes, in a grid of heads and shoulders.
internal sealed partial class Tour
{
    private const int StyleWidth = 400;
    private const int StyleHeight = 620;

    /// <summary>
    /// Each style with its tool and dye, in the order of the grid: straight first, noodles last. A dye is a flat colour,
    /// the roots' and the tips' colours of an ombre, or the first rainbow.
    /// </summary>
    private static readonly (ToolEnum Tool, string Dye)[] styles =
    [
        (Tool_Straightener, "5A3524"),
        (Tool_Scissors_Straight, ""),
        (Tool_Wavy, "E868B8 9A58D8"),
        (Tool_Wavy_Strong, "rainbow"),
        (Tool_Curl, "E0602A"),
        (Tool_Braid, "8A5530"),
        (Tool_PuffyHair, "574250"),
        (Tool_Noodle, "86CDEE"),
    ];

    /// <summary>The head down to the waist, where the cutting room shows it.</summary>
    private static Bitmap StyledHead() =>
        App.Screenshot().Crop((Screen.Width - StyleWidth) / 2, Screen.Height - 235 - StyleHeight, StyleWidth, StyleHeight);

    private void EveryStyle()
    {
        var sheet = new ContactSheet(StyleWidth, StyleHeight, columns: 4);
        foreach (var (tool, dye) in styles)
        {
            player.RideToVisited(1, "CutScene");
            CombDown();
            Style(tool);
            Dye(dye);
            player.Wait(2);
            player.Until(
                () => CharScripts.instance.currentAnimEnum is >= AnimEnum.Idle_1 and <= AnimEnum.Idle_3 && AreEyesOpen(),
                what: "an idle between blinks");
            sheet.Add(StyledHead());
            player.Tap("Home");
            player.Until("HomeScene");
        }

        sheet.Save(Path.Combine(folder, "HairStyles.png"));
        pictures++;
    }

    /// <summary>An eye is squeezed against the head only while it blinks or winks.</summary>
    private static bool AreEyesOpen()
    {
        if (CharScripts.instance.skeletonAnimation?.Skeleton.FindBone("R_Eye") is not { Parent: { } head } eye)
        {
            return true;
        }
        static float Height(Matrix3x2 place) => new Vector2(place.M21, place.M22).Length();
        return Height(eye.ToSkeleton) > 0.95f * Height(head.ToSkeleton);
    }

    /// <summary>
    /// Combs the hair as the reference wears it: the fringe straight down from the parting onto the brow, and each side
    /// down and out past the face to the shoulders.
    /// </summary>
    private void CombDown()
    {
        player.Pick(ToolGroupEnum.None, Tool_Comb);
        player.Strokes(
            [
                [new(345, 268), new(342, 300), new(340, 345)],
                [new(381, 268), new(384, 300), new(386, 345)],
                [new(292, 282), new(238, 420), new(226, 780)],
                [new(434, 282), new(488, 420), new(500, 780)],
            ],
            firstLeg: 0.25f);
    }

    /// <summary>
    /// The scissors cut straight across at the shoulders, out past the hair on both sides, and the fringe across at the
    /// brows, as a bob is cut; every other tool goes twice over the whole head.
    /// </summary>
    private void Style(ToolEnum tool)
    {
        if (tool == Tool_Scissors_Straight)
        {
            player.Pick(ToolGroupEnum.Scissors, tool);
            player.Scrub(top: 650, bottom: 650, left: 150, right: 570);
            player.Release();
            player.Scrub(top: 350, bottom: 350, left: 295, right: 430);
            player.Release();
            return;
        }

        player.Pick(ToolGroupEnum.Curl, tool);
        for (int pass = 0; pass < 2; pass++)
        {
            player.Scrub();
            player.Release();
        }
    }

    private void Dye(string colour)
    {
        if (colour == "")
        {
            return;
        }

        var tool = colour switch { "rainbow" => Tool_Colors_Rainbow, _ when colour.Contains(' ') => Tool_Colors_Ombre, _ => Tool_Colors_Flat };
        player.Pick(ToolGroupEnum.Dye, tool);
        switch (tool)
        {
            case Tool_Colors_Rainbow:
                player.PickRainbow(0);
                break;
            case Tool_Colors_Ombre:
                player.PickOmbre(Color.FromHex(colour[..6]), Color.FromHex(colour[^6..]));
                break;
            default:
                player.PickDye(Color.FromHex(colour));
                break;
        }
        // Out past the head and down to the tips, so that no lock at the edge keeps its old colour.
        player.Scrub(bottom: 960, left: 150, right: 570);
        player.Release();
    }
}
