namespace Lumadine.Game.Tests;

/// <summary>The flat dye's shading of the keys from the root to the tip.</summary>
public sealed class DyeShadeTests
{
    [Fact]
    public void AFlatRedLightensTowardsTheTipAndDriftsTowardsYellow()
    {
        var (rootHue, rootSaturation, rootValue) = HairController.GetRandomColorFromColor(new Color(1, 0, 0), 0).ToHsv();
        var (tipHue, tipSaturation, tipValue) = HairController.GetRandomColorFromColor(new Color(1, 0, 0), 7).ToHsv();

        Assert.Equal((0, 1, 1), (rootHue, rootSaturation, rootValue));
        Assert.Equal(0.0175f, tipHue, 0.0005f);
        Assert.Equal(0.825f, tipSaturation, 0.0005f);
        Assert.Equal(1, tipValue, 0.0005f);
    }

    /// <summary>A hue moves towards the nearest of yellow, cyan and magenta, and never past it.</summary>
    [Theory]
    [InlineData(0.1f, 0.01f, 0.11f)]
    [InlineData(0.16f, 0.1f, 1f / 6)]
    [InlineData(0.3f, 0.01f, 0.29f)]
    [InlineData(0.2f, 0.1f, 1f / 6)]
    [InlineData(0.45f, 0.01f, 0.46f)]
    [InlineData(0.6f, 0.01f, 0.59f)]
    [InlineData(0.8f, 0.01f, 0.81f)]
    [InlineData(0.9f, 0.01f, 0.89f)]
    [InlineData(-0.2f, 0.01f, 0)]
    [InlineData(1.2f, 0.01f, 1)]
    public void AHueShiftStopsAtTheBrightestHueNearIt(float hue, float shift, float expected) =>
        Assert.Equal(expected, HairController.GetHueOfBrighterColor(hue, shift), 0.0001f);
}
