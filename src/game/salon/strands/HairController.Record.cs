/*
 * Turns a strand into a record and back. Saving takes the counted nodes' angles, rounded to whole
 * degrees, with the colours, texture state and length; loading restores the shape first, then
 * angles, colours, texture and stubble.
 */
namespace Lumadine.Game;

// The strand as it is saved and shared.
public partial class HairController
{
    public HairDataJson GetHairData() => new()
    {
        HairNodeDataList =
        [
            .. hairNodeList.Take(currentHairNodeQty)
                .Select(node => new HairNodeDataJson { LocalEulerAngleZ = (int)MathF.Round(node.Object.LocalAngle) }),
        ],
        HairGradient = GetHairGradient(),
        IsHairRootOn = rootSpriteRenderer.IsEnabled,
        TextureState = currentTextureState,
        InactiveNodeIndex = currentHairNodeQty,
        GrowPointIndex = currentGrowPoint,
        PositionCount = IsHidden ? positionCount : lineRenderer.PointCount,
    };

    public HairGradient GetHairGradient() => new()
    {
        colorList = [.. lineRenderer.Gradient.Keys.Select(key => HairGradient.Pack(key.Color))],
        alphaList = [.. lineRenderer.Gradient.Keys.Select(key => key.Color.A)],
    };

    /// <summary>Takes on a record, which has been checked.</summary>
    public void LoadHairData(HairDataJson hairData)
    {
        var nodes = hairData.HairNodeDataList;
        // Starts the wave at its last frame, so a loaded strand shows it finished.
        currentWavyIndex = TextureManager.WaveFrames;
        currentTextureState = hairData.TextureState;
        // A record without nodes is a stub only if its point count says so; otherwise the strand
        // is bare.
        SetShape(nodes.Count, hairData.GrowPointIndex, isStub: nodes.Count == 0 && hairData.PositionCount == StubPoints);
        hairNodeList[0].Object.LocalAngle = isOnTrimmedHairStyle ? rootAngleForTrimmedHair : 0;
        for (int i = 0; i < nodes.Count; i++)
        {
            hairNodeList[i].Object.LocalAngle = nodes[i].LocalEulerAngleZ;
        }

        SetHairGradient(hairData.HairGradient);
        UpdateTextureForHair();
        // ShowStubble never switches the root off, so that is done first. It also reads the
        // colours and the effect, which must be loaded by now.
        rootSpriteRenderer.IsEnabled = false;
        if (hairData.IsHairRootOn)
        {
            ShowStubble();
        }
    }

    /// <summary>The recorded colours, under the shared alpha of today's strands.</summary>
    private void SetHairGradient(HairGradient hairGradient)
    {
        SetGradientColorArray([.. hairGradient.colorList.Take(ColorKeys).Select(HairGradient.Unpack)]);
        SetGradient();
    }
}
