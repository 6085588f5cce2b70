/*
 * Lists the bakers that the oven plans and runs; their order sets the order of the jobs and of the
 * packs' entries.
 */
namespace Lumadine.Bake;

/// <summary>Everything that the content build makes.</summary>
public static class Bakers
{
    public static IReadOnlyList<IBaker> All { get; } =
    [
        new TextBaker(),
        new PictureBaker(),
        new CatalogueBaker(),
        new ItemBaker(),
        new ClothesBaker(),
        new SkeletonBaker(),
        new PromotionBaker(),
        new FaceBaker(),
        new SoundBaker(),
        new HairBaker(),
    ];
}
