/*
 * Covers single strands and their nodes: easing of angles, textures, thinning after a rebuild,
 * puffs, touch listeners and foam on bare skin. Most tests ride a character to the cut room and
 * then act on the strands directly or through the player. LongStrand supplies a strand with enough
 * nodes to index into, and ListenersOf looks inside the touch controller's events.
 */
using System.Reflection;

namespace Lumadine.Game.Tests;

public sealed class StrandTests : IDisposable
{
    private readonly Player player = new();

    private static List<HairController> Hair => CharScripts.instance.ListMyHair;

    /// <summary>
    /// Six active nodes make the indices up to 4 that the tests use safe to reach; First throws if
    /// no strand is that long.
    /// </summary>
    private static HairController LongStrand => Hair.First(strand => strand.currentHairNodeQty >= 6);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnEaseStopsAFrameShortOfItsTargetAndTurnsTheShortWayRound()
    {
        player.RideTo(1, "CutScene");
        var (first, second) = (LongStrand.hairNodeList[3], LongStrand.hairNodeList[4]);
        first.Object.LocalAngle = 0;
        second.Object.LocalAngle = 350;
        first.RotateHairToTarget(30);
        second.RotateHairToTarget(10);
        player.Wait(2);

        // Thirty frames of a sixtieth sum to just over half a second, so the last one sets nothing.
        Assert.Equal(29, first.Object.LocalAngle, 0.01f);
        // The short way from 350 to 10 is 20 degrees forward. After 29 of 30 frames that is 19.33,
        // giving 369.33, or 9.33 once a turn is taken off.
        Assert.Equal(350 + 20 * 29 / 30f - 360, (second.Object.LocalAngle + 360) % 360, 0.01f);
    }

    [Fact]
    public void EveryStyleInEveryEffectHasAPictureForEachLengthOrWaveFrame()
    {
        player.Choose(1);
        var store = TextureManager.instance;
        foreach (var look in from style in Enum.GetValues<HairStyle>() from effect in Enum.GetValues<HairEffect>() select new HairLook(style, effect))
        {
            foreach (bool isThinned in (bool[])[true, false])
            {
                var set = store.TexturesOf(look, isThinned);
                Assert.Equal(look.Style == HairStyle.Wavy ? TextureManager.WaveFrames : 4, set.Count);
                // A missing picture gives a null size, which fails the comparison as a wrong size
                // does.
                Assert.All(set, texture => Assert.Equal(new Vector2(64, look.Style == HairStyle.Braid ? 1024 : 512), texture?.Size));
            }
        }
    }

    [Fact]
    public void ARebuiltStrandIsThinnedAgainWhateverScissorsCutItLast()
    {
        player.RideToVisited(1, "CutScene");
        player.Pick(ToolGroupEnum.Scissors, ToolEnum.Tool_Scissors_Straight);
        // Equal top and bottom keep the scrub to one height, near the ends of the hair.
        player.Scrub(top: 590, bottom: 590);
        player.Release();
        // Kept as positions in the list, because the strands are looked up again by index after
        // the rebuild.
        var cut = Hair.FindAll(strand => !strand.isThinningHair).ConvertAll(Hair.IndexOf);
        Assert.NotEmpty(cut);

        player.Rebuild("cut");
        Assert.All(cut, index => Assert.True(Hair[index].isThinningHair));
    }

    [Fact]
    public void ANodeCutOffDuringItsPuffGivesThePuffBackAndCanPuffAgain()
    {
        player.RideTo(1, "CutScene");
        var node = LongStrand.hairNodeList[2];
        int Puffs() => Stage.FindAll<ParticleEmitter>().Count();
        int before = Puffs();

        node.CurlHair();
        Assert.Equal(before + 1, Puffs());
        // Switching the node off must give the puff back at once: no step is taken before the
        // count.
        node.Object.IsActive = false;
        Assert.Equal(before, Puffs());

        node.Object.IsActive = true;
        node.CurlHair();
        Assert.Equal(before + 1, Puffs());
        // This time the node stays on, so the puff has to run out by itself.
        player.Wait(1.1f);
        Assert.Equal(before, Puffs());
    }

    [Fact]
    public void AStrandListensToTheRoomsTouchOnceAndNotAfterItIsGone()
    {
        player.RideTo(1, "CutScene");
        var strands = Hair.ToList();
        player.Tap("Next");
        player.Until("WigScene");
        player.Tap("Back");
        player.Until("CutScene");
        player.Wait(0.5f);
        // Switching the character off and on gives the strands another chance to subscribe, which
        // must not leave them listening twice.
        CharScripts.instance.myChar!.Object.IsActive = false;
        CharScripts.instance.myChar!.Object.IsActive = true;

        var touch = TouchController.instance!;
        Assert.All(strands, strand => Assert.Equal(1, ListenersOf(touch).Count(target => target == strand)));
        strands[0].Object.Destroy();
        // The listeners are looked at only after a step, which gives the destruction time to take
        // effect.
        player.Step();
        Assert.DoesNotContain(strands[0], ListenersOf(touch));

        player.Tap("Home");
        player.Until("HomeScene");
        player.RideTo(3, "CutScene");
        // The old strands are held in a list of the test's own, so they can still be asked about
        // after another character has taken their place.
        Assert.All(strands, strand => Assert.True(strand.IsDestroyed));
        Assert.DoesNotContain(ListenersOf(TouchController.instance!), target => strands.Contains(target));
    }

    [Fact]
    public void SkinShavedBareTakesShavingFoamButNoSoap()
    {
        player.RideToVisited(10, "CutScene");
        player.Pick(ToolGroupEnum.Trimmer, ToolEnum.Tool_Razor);
        player.Scrub(top: 470, bottom: 660);
        player.Release();
        var bare = CharScripts.instance.ListMyBeard.FindAll(strand => strand.lineRenderer.PointCount == 0);
        Assert.NotEmpty(bare);

        // Set directly, not picked by a button, so the soap is tried in the cut room on the same
        // bare skin that the foam is tried on below.
        GlobalValue.CurrentPickedTool = ToolEnum.Tool_Soap;
        player.Scrub(top: 470, bottom: 660);
        player.Release();
        // Node 0 is read on strands whose line has no points: it exists even there, and is what
        // carries a bubble.
        Assert.DoesNotContain(bare, strand => strand.hairNodeList[0].hasBubble);

        player.Pick(ToolGroupEnum.Trimmer, ToolEnum.Tool_Shaving_Foam);
        player.Scrub(top: 470, bottom: 660);
        player.Release();
        Assert.Contains(bare, strand => strand.hairNodeList[0].hasBubble);
    }

    /// <summary>
    /// An event declared without accessors keeps its delegate in a private field of the same name,
    /// which reflection reads here. The field is null when nobody listens, and that counts as an
    /// empty list. Listeners of both events are pooled, so a count of 1 is over the two together.
    /// </summary>
    private static IEnumerable<object?> ListenersOf(TouchController touch) =>
        from name in new[] { nameof(TouchController.StartTouching), nameof(TouchController.StopTouching) }
        let field = typeof(TouchController).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!
        from listener in (field.GetValue(touch) as Delegate)?.GetInvocationList() ?? []
        where listener.Method.Name == nameof(HairController.StartTouchOnScreen)
        select listener.Target;
}
