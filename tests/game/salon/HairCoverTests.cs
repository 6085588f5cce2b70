namespace Lumadine.Game.Tests;

/// <summary>The hair covers the head however it is washed, cut or hidden.</summary>
public sealed class HairCoverTests : IDisposable
{
    private readonly Player player = new();

    private static List<HairController> Hair => CharScripts.instance.ListMyHair;

    public void Dispose() => player.Dispose();

    private void Stroke(ToolEnum tool)
    {
        player.Pick(ToolGroupEnum.Trimmer, tool);
        player.Scrub(top: 200, bottom: 1000);
        player.Release();
        player.Wait(0.1f);
    }

    [Fact]
    public void TheCapTakesTheRootColourAndGoesAsTheHairIsCutOrHidden()
    {
        player.RideTo(1, "CutScene");
        player.Wait(0.1f);
        var cap = Stage.FindAll<HairCap>().Single().Cap;
        var root = Hair.First(strand => !strand.isBackHair).lineRenderer.Gradient.Keys[0].Color;
        Assert.Equal(1, cap.Color.A);
        Assert.Equal(root.R * 0.82f, cap.Color.R, 0.06f);
        Assert.Equal(root.B * 0.82f, cap.Color.B, 0.06f);

        // As a wig does: the strands keep their record but draw nothing.
        Hair.ForEach(strand => strand.SetInvisibleHair(true));
        player.Wait(0.1f);
        Assert.Equal(0, cap.Color.A);
        Hair.ForEach(strand => strand.SetInvisibleHair(false));
        player.Wait(0.1f);
        Assert.Equal(1, cap.Color.A);

        // Stubs leave a cropped crown; the razor then leaves it bald.
        Stroke(ToolEnum.Tool_Trimmer_Big);
        Assert.InRange(cap.Color.A, 0.5f, 0.99f);
        Stroke(ToolEnum.Tool_Razor);
        Assert.Equal(0, cap.Color.A);
    }

    [Fact]
    public void RinsedHairHangsFromThePartingRoundTheHeadAndOutPastItAtTheSides()
    {
        player.Choose(1);
        App.Settings.SetInt(GlobalValue.HasReachCleanScene, 1);
        player.RideTo("CleanScene");
        player.Pick(ToolGroupEnum.None, ToolEnum.Tool_Shower);
        player.Scrub();
        player.Release();
        player.Wait(1);

        var face = Stage.FindAll<CharacterReferenceData>().Single().hairCircleColliderPos.Position;
        float Out(HairController strand, int node) => Math.Abs(strand.hairNodeList[node].Position.X - face.X);
        var wet = Hair.FindAll(strand => strand.lineRenderer.Material.Color != Color.White && strand.currentHairNodeQty >= 6);
        Assert.NotEmpty(wet);

        // Past the cheeks, where the body no longer hides the back hair, and off the middle of the face.
        const float HeadHalfWidth = 117 / 128f;
        var back = wet.FindAll(strand => strand.isBackHair);
        Assert.True(back.Count(strand => Out(strand, 5) > HeadHalfWidth) * 2 >= back.Count);
        Assert.All(wet.FindAll(strand => !strand.isBackHair && Out(strand, 0) < 0.2f), strand => Assert.True(Out(strand, 5) > 0.3f));
    }

    [Fact]
    public void SantasCrownStaysBald()
    {
        player.RideTo(10, "CutScene");
        player.Wait(0.1f);
        Assert.Empty(Stage.FindAll<HairCap>());
    }
}
