/*
 * Strokes tools over characters and checks what changes on the strands, what puffs and what is
 * heard. The main test looks up a check for its tool in effects, shows that no strand meets it,
 * scrubs, and then wants at least one strand that does. The other tests look closer at the dye,
 * which must keep to drawn hair, and at the sounds of the beard tools. The helpers at the end are
 * the checks that the table shares, and they compare a strand with its record from before the
 * stroke.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

/// <summary>Each tool, stroked over a character by the pointer, changes what it should on some strand and nothing was so before.</summary>
public sealed class ToolEffectTests : IDisposable
{
    /// <summary>
    /// Each check gets the strand's record from before the stroke and the strand as it is now.
    /// Those that ignore the record look only at the present state, and mean something only because
    /// the test first shows that no strand was in it. A tool given to the test without an entry
    /// here fails at the lookup.
    /// </summary>
    private static readonly Dictionary<ToolEnum, Func<HairDataJson, HairController, bool>> effects = new()
    {
        [Tool_Soap] = (_, strand) => strand.hairNodeList.Any(node => node.hasBubble),
        [Tool_Shower] = (_, strand) => strand.lineRenderer.Material.Color != Color.White,
        [Tool_Wind] = Turned,
        [Tool_Comb] = Turned,
        [Tool_Brush] = Turned,
        [Tool_Scissors_Straight] = (before, strand) => Shorter(before, strand) && !strand.isThinningHair,
        [Tool_Scissors_Thining] = Shorter,
        [Tool_Trimmer] = Shorter,
        [Tool_Trimmer_Big] = (_, strand) => strand.isOnTrimmedHairStyle,
        [Tool_GrowHair] = Longer,
        [Tool_GrowBeard] = Longer,
        [Tool_Comb_For_Beard] = Turned,
        [Tool_Shaving_Foam] = (_, strand) => strand.hairNodeList.Any(node => node.hasBubble),
        [Tool_Razor] = (_, strand) => strand.lineRenderer.PointCount == 0,
        [Tool_Straightener] = Styled(HairStyle.Straight),
        [Tool_Wavy] = Styled(HairStyle.Wavy),
        [Tool_Wavy_Strong] = Styled(HairStyle.StrongWavy),
        [Tool_Curl] = Styled(HairStyle.Curl),
        [Tool_Braid] = Styled(HairStyle.Braid),
        [Tool_PuffyHair] = Styled(HairStyle.Puffy),
        [Tool_Noodle] = Styled(HairStyle.Noodle),
        [Tool_Colors_Flat] = Dyed,
        [Tool_Colors_Ombre] = Dyed,
        [Tool_Colors_Rainbow] = Dyed,
        [Tool_Magic_Ice] = (_, strand) => HairLook.Of(strand.currentTextureState).Effect == HairEffect.Ice,
        [Tool_Magic_Sun] = (_, strand) => HairLook.Of(strand.currentTextureState).Effect == HairEffect.Sun,
        [Tool_Magic_Butterfly] = (_, strand) => strand.butterflyOnHairIndex >= 0,
        [Tool_Magic_Star] = (_, strand) => strand.starOnHairIndex >= 0,
    };

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>Girl 1 has straight hair, girl 2 curls, boy 7 no beard and Santa a full one.</summary>
    [Theory]
    [InlineData(1, ToolGroupEnum.None, Tool_Soap)]
    [InlineData(1, ToolGroupEnum.None, Tool_Shower)]
    [InlineData(1, ToolGroupEnum.None, Tool_Wind)]
    [InlineData(1, ToolGroupEnum.Scissors, Tool_Comb)]
    [InlineData(1, ToolGroupEnum.Scissors, Tool_Brush)]
    [InlineData(1, ToolGroupEnum.Scissors, Tool_Scissors_Straight)]
    [InlineData(1, ToolGroupEnum.Scissors, Tool_Scissors_Thining)]
    [InlineData(1, ToolGroupEnum.Scissors, Tool_GrowHair)]
    [InlineData(1, ToolGroupEnum.Trimmer, Tool_Trimmer)]
    [InlineData(1, ToolGroupEnum.Trimmer, Tool_Trimmer_Big)]
    [InlineData(7, ToolGroupEnum.Trimmer, Tool_GrowBeard)]
    [InlineData(10, ToolGroupEnum.Trimmer, Tool_Comb_For_Beard)]
    [InlineData(10, ToolGroupEnum.Trimmer, Tool_Shaving_Foam)]
    [InlineData(10, ToolGroupEnum.Trimmer, Tool_Razor)]
    [InlineData(2, ToolGroupEnum.Curl, Tool_Straightener)]
    [InlineData(1, ToolGroupEnum.Curl, Tool_Wavy)]
    [InlineData(1, ToolGroupEnum.Curl, Tool_Wavy_Strong)]
    [InlineData(1, ToolGroupEnum.Curl, Tool_Curl)]
    [InlineData(1, ToolGroupEnum.Curl, Tool_Braid)]
    [InlineData(1, ToolGroupEnum.Curl, Tool_PuffyHair)]
    [InlineData(1, ToolGroupEnum.Curl, Tool_Noodle)]
    [InlineData(1, ToolGroupEnum.Dye, Tool_Colors_Flat)]
    [InlineData(1, ToolGroupEnum.Dye, Tool_Colors_Ombre)]
    [InlineData(1, ToolGroupEnum.Dye, Tool_Colors_Rainbow)]
    [InlineData(1, ToolGroupEnum.Magic, Tool_Magic_Ice)]
    [InlineData(1, ToolGroupEnum.Magic, Tool_Magic_Sun)]
    [InlineData(1, ToolGroupEnum.Magic, Tool_Magic_Butterfly)]
    [InlineData(1, ToolGroupEnum.Magic, Tool_Magic_Star)]
    public void AStrokeOfEachToolDoesItsJob(int character, ToolGroupEnum group, ToolEnum tool)
    {
        // Tools without a group belong to the wash room, and the rest to the cut room.
        player.RideToVisited(character, group == ToolGroupEnum.None ? "CleanScene" : "CutScene");
        var strands = CharScripts.instance.ListMyHair.Concat(CharScripts.instance.ListMyBeard).ToList();
        // Taken before the stroke and in the same order as strands, so that one index pairs a
        // strand with its own record.
        var before = strands.ConvertAll(strand => strand.GetHairData());
        bool Shows(int i) => effects[tool](before[i], strands[i]);
        // Guards against a character who already has the look, such as curls before the curling
        // iron: the check at the end would then pass without the tool.
        Assert.DoesNotContain(true, strands.Select((_, i) => Shows(i)));

        player.Pick(group, tool);
        if (tool == Tool_Trimmer_Big)
        {
            // Clippers cut at the roots: down the sides of the head from the temples, where the side locks grow.
            player.Scrub(top: 380, bottom: 660);
        }
        else if (group == ToolGroupEnum.Trimmer)
        {
            // The beard lies lower than the hair, so the other trimmer tools scrub from 470 down
            // to 660.
            player.Scrub(top: 470, bottom: 660);
        }
        else
        {
            player.Scrub();
        }
        player.Release();
        player.Wait(1);

        // One changed strand is enough, since a scrub need not reach them all.
        Assert.Contains(true, strands.Select((_, i) => Shows(i)));
    }

    /// <summary>
    /// The dye puffs where it lands on hair, and not over the dress, the arms or the face, where it would seem to stain them,
    /// nor on an arm beside the locks that hang over it.
    /// </summary>
    [Fact]
    public void TheDyePuffsOnlyOverHair()
    {
        player.RideToVisited(1, "CutScene");
        player.Pick(ToolGroupEnum.Dye, Tool_Colors_Rainbow);
        // Counts only smoke that is active in the scene, so idle emitters do not pass for puffs.
        int Puffs() => Stage.FindAll<ParticleEmitter>().Count(puff => puff.Object.Name == "DyeSmoke" && puff.Object.IsActiveInScene);

        foreach (var (from, to, isHair) in ((Vector2, Vector2, bool)[])[
            (new(330, 860), new(400, 940), false),
            (new(330, 520), new(390, 530), false),
            (new(360, 675), new(440, 680), false),
            (new(262, 665), new(262, 705), false),
            (new(230, 420), new(230, 560), true),
            (new(300, 320), new(420, 330), true)])
        {
            player.Press(from);
            player.MoveTo(to, 0.3f);
            // The comparison with zero binds first, so this asks whether there are puffs exactly
            // when the stroke is over hair. It is asked before the release, while the dye is still
            // being applied.
            Assert.True(isHair == Puffs() > 0, $"from {from}: {Puffs()} puffs");
            player.Release();
            // Gives the smoke time to clear, so that it is not counted against the next stroke.
            player.Wait(1);
        }

        // On the right arm, a little inside the innermost of the locks that hang over it, down along the lock.
        var hanging = CharScripts.instance.ListMyHair
            .Where(strand => !strand.isBackHair && strand.currentHairNodeQty >= 4
                && strand.hairNodeList[strand.currentHairNodeQty - 2].Position.X > strand.circlePos!.Position.X + 0.5f)
            .MinBy(strand => strand.hairNodeList[strand.currentHairNodeQty - 2].Position.X)!;
        // A tenth of a unit to the side, scaled with the strand so that the distance keeps its
        // proportion to the lock. The lock hangs to the right of the head's circle, so for a
        // positive scale this moves inward.
        var beside = new Vector2(-0.1f, 0) * hanging.Object.Scale.X;
        // The last two active nodes, the lowest stretch of the lock. The stroke follows them, so
        // it stays beside the hair all the way down.
        var (upper, lower) = (hanging.hairNodeList[hanging.currentHairNodeQty - 2], hanging.hairNodeList[hanging.currentHairNodeQty - 1]);
        player.Press(Player.PointOf(upper.Position + beside));
        player.MoveTo(Player.PointOf(lower.Position + beside), 0.3f);
        Assert.Equal(0, Puffs());
        player.Release();
    }

    /// <summary>
    /// A twist's rope and a plait run down the middle of a strand wider than they are: the dye lands on them, and not on
    /// the clear sides of the strand, where what shows is whatever lies behind.
    /// </summary>
    [Theory]
    [InlineData(Tool_PuffyHair)]
    [InlineData(Tool_Braid)]
    public void APatternNarrowerThanItsStrandHoldsDyeOnlyWhereItIsDrawn(ToolEnum tool)
    {
        player.RideToVisited(1, "CutScene");
        player.Pick(ToolGroupEnum.Curl, tool);
        player.Scrub();
        player.Release();
        player.Wait(2);

        // The strand with the most nodes, so that there is a stretch in the middle well away from
        // both root and tip.
        var strand = CharScripts.instance.ListMyHair.Where(strand => !strand.isBackHair).MaxBy(strand => strand.currentHairNodeQty)!;
        // With nine nodes half is 4, so nodes 3 and 4 are taken, and the point tested lies midway
        // between them.
        int half = strand.currentHairNodeQty / 2;
        var (upper, lower) = (strand.hairNodeList[half - 1].Position, strand.hairNodeList[half].Position);
        var middle = (upper + lower) / 2;
        // At right angles to the stretch: from (0, 2) down to (0, 1) it gives (-1, 0). Being of
        // length one, it can be multiplied by a plain distance.
        var across = Vector2.Normalize(new Vector2(lower.Y - upper.Y, upper.X - lower.X));
        // The width in the world halfway along the line. The scale is taken without its sign,
        // since a mirrored strand is as wide as any other.
        float width = strand.lineRenderer.Width * Math.Abs(strand.Object.Scale.X) * strand.lineRenderer.WidthCurve.Evaluate(0.5f);

        Assert.True(strand.Holds(middle));
        // The strand reaches 0.5 of its width to either side of the middle, so 0.36 is still
        // within it but outside the narrower pattern.
        Assert.False(strand.Holds(middle + across * width * 0.36f));
    }

    /// <summary>
    /// The beard's grower, comb and foam work in silence; the sounding tools are heard from the stroke, not only from
    /// the pick.
    /// </summary>
    [Theory]
    [InlineData(7, Tool_GrowBeard, null)]
    [InlineData(10, Tool_Comb_For_Beard, null)]
    [InlineData(10, Tool_Shaving_Foam, null)]
    [InlineData(10, Tool_Razor, "Sound/Razor")]
    [InlineData(10, Tool_Trimmer, "Sound/Trimmer")]
    public void ABeardStrokeIsHeardOnlyFromToolsThatSound(int character, ToolEnum tool, string? heard)
    {
        player.RideToVisited(character, "CutScene");
        player.Pick(ToolGroupEnum.Trimmer, tool);
        player.Wait(1.5f);
        // The pick may make a sound of its own; it is given time to play and then dropped, so that
        // only the stroke is heard below.
        player.Sounds.Clear();

        player.Scrub(top: 470, bottom: 660);
        player.Release();

        // A sound may repeat during the stroke, but no second kind may be heard; a null expects
        // silence.
        Assert.Equal(heard is null ? [] : [heard], player.Sounds.Distinct());
    }

    /// <summary>
    /// Compares the angles exactly and in order, so a strand with more or fewer recorded nodes than
    /// before counts as turned too.
    /// </summary>
    private static bool Turned(HairDataJson before, HairController strand) =>
        !before.HairNodeDataList.Select(node => node.LocalEulerAngleZ).SequenceEqual(
            strand.GetHairData().HairNodeDataList.Select(node => node.LocalEulerAngleZ));

    /// <summary>
    /// Measured in points of the line, not in nodes, so a cut within a single segment shows as
    /// well.
    /// </summary>
    private static bool Shorter(HairDataJson before, HairController strand) =>
        strand.lineRenderer.PointCount < before.PositionCount;

    private static bool Longer(HairDataJson before, HairController strand) =>
        strand.lineRenderer.PointCount > before.PositionCount;

    /// <summary>
    /// Compares the gradient's colours in order; one that differs is enough.
    /// </summary>
    private static bool Dyed(HairDataJson before, HairController strand) =>
        !before.HairGradient.colorList.SequenceEqual(strand.GetHairGradient().colorList);

    /// <summary>
    /// Returns a check bound to one style, so that the table needs no lambda for each hairstyle.
    /// The record from before is ignored.
    /// </summary>
    private static Func<HairDataJson, HairController, bool> Styled(HairStyle style) =>
        (_, strand) => HairLook.Of(strand.currentTextureState).Style == style;
}
