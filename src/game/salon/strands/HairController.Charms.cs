namespace Lumadine.Game;

// The one butterfly and the one star that a strand can carry.
public partial class HairController
{
    /// <summary>Nearer to its root, back hair is behind the head.</summary>
    private const int FirstSeenBackNode = 2;

    public int butterflyOnHairIndex => NodeThat(static node => node.hasButterfly);

    public int starOnHairIndex => NodeThat(static node => node.hasStar);

    public void UpdateHair_StopButterfly() => ForNodes(0, hairNodeList.Count, static node => node.DespawnButterfly());

    public void UpdateHair_StopStar() => ForNodes(0, hairNodeList.Count, static node => node.DespawnStar());

    private void UpdateHair_SpawnButterfly() =>
        NodeForCharm(butterflyOnHairIndex)?.SpawnButterfly(Effects.ButterflyPrefab, lineRenderer.SortingOrder);

    private void UpdateHair_SpawnStarEffect() =>
        NodeForCharm(starOnHairIndex)?.SpawnStar(Effects.StarEffectPrefab, lineRenderer.SortingOrder);

    /// <summary>A wig hides the strand's charms with it, and they stay on their nodes.</summary>
    private void HideButterflyAndStar()
    {
        CarrierOf(starOnHairIndex)?.HideStar();
        CarrierOf(butterflyOnHairIndex)?.HideButterfly();
    }

    private void UnhideButterflyAndStar()
    {
        CarrierOf(starOnHairIndex)?.UnhideStar();
        CarrierOf(butterflyOnHairIndex)?.UnhideButterfly();
    }

    private HairNode? CarrierOf(int index) => index == NoNode ? null : hairNodeList[index];

    /// <summary>Any node but the last, when the wand touches a strand that carries no such charm yet.</summary>
    private HairNode? NodeForCharm(int carrier)
    {
        if (carrier != NoNode || CalculateDistanceToTouch(magic_Distance) == NoNode)
        {
            return null;
        }

        Touch.PlaySound();
        var (first, end) = (isBackHair ? FirstSeenBackNode : 0, currentHairNodeQty - 1);

        // A back strand too short to show a charm still takes one, on a node that is not drawn.
        return hairNodeList[end >= first ? Chance.Range(first, end) : Chance.Range(end + 1, first + 1)];
    }

    private int NodeThat(Predicate<HairNode> carries)
    {
        int index = hairNodeList.Count - 1;
        while (index > NoNode && !carries(hairNodeList[index]))
        {
            index--;
        }

        return index;
    }
}
