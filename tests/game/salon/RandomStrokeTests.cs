/*
 * Plays seeded random strokes through the wash room and then the cut room, and checks the strands'
 * shape each time the player steps. At the end the record is cached and turned to text, the
 * character is rebuilt, and a second record must give the same text. Stroke draws its tools and
 * points from a single Random, so a seed names one exact series of strokes. In builds the tool
 * tables, Turned makes the two records comparable, and AssertWhole holds the rules that a strand
 * must meet at any moment.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

/// <summary>Random strokes of random tools, by the pointer, over a real character in the real rooms.</summary>
public sealed class RandomStrokeTests : IDisposable
{
    /// <summary>
    /// Used once for each room, so a run makes 50 strokes.
    /// </summary>
    private const int StrokesARoom = 25;

    private static readonly (ToolGroupEnum Group, ToolEnum Tool)[] washTools =
        [.. new[] { Tool_Soap, Tool_Shower, Tool_Wind, Tool_Towel, Tool_Comb }.Select(tool => (ToolGroupEnum.None, tool))];

    /// <summary>
    /// Tools are drawn by their index here, so adding or reordering an entry changes the strokes
    /// that the same seed makes.
    /// </summary>
    private static readonly (ToolGroupEnum Group, ToolEnum Tool)[] cutTools =
    [
        .. In(ToolGroupEnum.Scissors, Tool_Spray, Tool_Scissors_Straight, Tool_Scissors_Thining, Tool_Comb, Tool_Brush, Tool_GrowHair),
        .. In(ToolGroupEnum.Trimmer, Tool_GrowBeard, Tool_Comb_For_Beard, Tool_Trimmer, Tool_Trimmer_Big, Tool_Shaving_Foam, Tool_Razor),
        .. In(ToolGroupEnum.Curl, Tool_Straightener, Tool_Wavy, Tool_Wavy_Strong, Tool_Braid, Tool_Curl, Tool_PuffyHair, Tool_Noodle),
        .. In(ToolGroupEnum.Dye, Tool_Colors_Flat, Tool_Colors_Ombre, Tool_Colors_Rainbow),
        .. In(ToolGroupEnum.Magic, Tool_Magic_Ice, Tool_Magic_Sun, Tool_Magic_Butterfly, Tool_Magic_Star),
    ];

    private readonly Player player = new();

    /// <summary>
    /// Read from the two lists on each use, so after the rebuild it gives whatever strands they
    /// hold then.
    /// </summary>
    private static IEnumerable<HairController> Strands => CharScripts.instance.ListMyHair.Concat(CharScripts.instance.ListMyBeard);

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(10, 1)]
    [InlineData(1, 2)]
    [InlineData(7, 3)]
    public void StrandsStayWholeAndTheirRecordComesBackAsItWasSaved(int character, int seed)
    {
        var random = new Random(seed);
        player.Choose(character);
        foreach (string room in new[] { GlobalValue.HasReachCleanScene, GlobalValue.HasReachCutScene })
        {
            App.Settings.SetInt(room, 1);
        }
        // Hooked up before the ride, so steps taken while riding, waiting and rebuilding are
        // checked along with those of the strokes.
        player.Stepped += _ => Assert.All(Strands, AssertWhole);

        player.RideTo("CleanScene");
        Stroke(random, washTools);
        player.Tap("Next");
        player.Until("CutScene");
        // Girl 1 goes without the two beard tools, which leaves 24 of the 26 to draw from.
        var usable = character == 1 ? cutTools.Where(pick => pick.Tool is not (Tool_GrowBeard or Tool_Comb_For_Beard)) : cutTools;
        Stroke(random, [.. usable]);

        CharScripts.instance.CacheCharacterData();
        string saved = Turned(CharScripts.instance.data);
        // Without a change from the default record, the comparison after the rebuild would prove
        // nothing.
        Assert.NotEqual(Turned(SaveAndLoadData.ReadDefaultCharacterDataJson($"Default_char{character}")!), saved);
        player.Rebuild("strokes");
        player.Wait(0.5f);
        CharScripts.instance.CacheCharacterData();
        Assert.Equal(saved, Turned(CharScripts.instance.data));
    }

    /// <summary>The record's text, with a node just short of a full turn written as one at no turn, which it is.</summary>
    private static string Turned(CharacterDataJson record)
    {
        foreach (var node in record.HairDataList.Concat(record.BeardDataList).SelectMany(strand => strand.HairNodeDataList))
        {
            // A stored 360 becomes 0 and 370 becomes 10. The node is changed in place, so the
            // record passed in keeps the reduced angle.
            node.LocalEulerAngleZ %= 360;
        }
        return FieldJson.Write(record);
    }

    private static IEnumerable<(ToolGroupEnum, ToolEnum)> In(ToolGroupEnum group, params ToolEnum[] tools) =>
        tools.Select(tool => (group, tool));

    /// <summary>No NaN anywhere, the active nodes are the first ones, and the line has the points that its length calls for.</summary>
    private static void AssertWhole(HairController strand)
    {
        var line = strand.lineRenderer;
        int nodes = strand.currentHairNodeQty;
        foreach (var point in line.Points)
        {
            Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y), $"{strand.Object.Name} has a point {point}");
        }

        Assert.All(strand.hairNodeList, node => Assert.True(float.IsFinite(node.Object.LocalAngle)));
        for (int i = 0; i < strand.hairNodeList.Count; i++)
        {
            // A bare root wakes its node 0 to carry a bubble.
            bool isActive = strand.hairNodeList[i].Object.IsActive;
            Assert.True(i < nodes ? isActive : !isActive || (i == 0 && nodes == 0), $"{strand.Object.Name}: node {i} of {nodes}");
        }
        // Five nodes with currentGrowPoint at 2 call for 2 + 3 * numberOfPoint + 2 + 1 points; the
        // first two nodes bring no full segment of their own. A strand with no nodes has two
        // points if it was trimmed to stubble, and none otherwise.
        int expected = nodes switch
        {
            0 => strand.isOnTrimmedHairStyle ? 2 : 0,
            1 => 2,
            _ => 2 + (nodes - 2) * HairController.numberOfPoint + strand.currentGrowPoint + 1,
        };
        // A positionCount of -1 means that the strand holds no count of its own, so the line is
        // asked instead.
        Assert.Equal(expected, strand.positionCount == -1 ? line.PointCount : strand.positionCount);
    }

    private void Stroke(Random random, (ToolGroupEnum Group, ToolEnum Tool)[] tools)
    {
        // The upper bounds are exclusive: x runs from 120 to 599 and y from 220 to 899.
        Vector2 Anywhere() => new(random.Next(120, 600), random.Next(220, 900));
        for (int stroke = 0; stroke < StrokesARoom; stroke++)
        {
            var (group, tool) = tools[random.Next(tools.Length)];
            player.Pick(group, tool);
            player.Press(Anywhere());
            player.MoveTo(Anywhere(), seconds: random.NextSingle() * 0.5f);
            player.MoveTo(Anywhere(), seconds: random.NextSingle() * 0.5f);
            player.Release();
        }
    }
}
