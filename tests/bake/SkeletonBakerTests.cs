/*
 * Bakes a small bug from a drawing and a rig, then reads the skeleton document back or checks the
 * error. The constructor writes the drawing before each test; the test itself adds the rig, which
 * starts with the shared bones.
 */
using Lumadine.Records;

namespace Lumadine.Bake.Tests;

public sealed class SkeletonBakerTests : IDisposable
{
    /// <summary>
    /// Ends in a line break so that a test can append its own rig lines directly.
    /// </summary>
    private const string Bones = "bone L_Wing Root -64 0\nbone R_Wing Root 64 0\nslot Shell Root\n";

    private readonly ScratchCheckout checkout = new();

    public SkeletonBakerTests() => checkout.Write("skeletons/Bug.svg", """
        <svg xmlns="http://www.w3.org/2000/svg">
          <variant skin="Green" main="green"/>
          <variant skin="Red" main="red"/>
          <g id="Shell"><circle r="9" fill="{main}"/></g>
          <g id="Eye"><circle r="2"/></g>
        </svg>
        """);

    [Fact]
    public void Skins_share_what_is_alike_and_a_mirrored_gesture_plays_on_the_other_side()
    {
        checkout.Write("skeletons/Bug.rig", Bones + """
            pose Up R_Wing.turn=-30
            gesture Flap
              0 | 0.25-0.5 ~Up | 1
            animation Idle
              play Flap 2
            """);
        checkout.Bake();
        var bug = Documents.Read<SkeletonDocument>(checkout.Resource("Skeleton/Bug.json")!);

        // Shell is filled with {main} and differs by skin, so Red has its own. Eye looks alike in
        // both, so Red reuses the region of Green, the first skin.
        Assert.Equal(["Red/Shell", "Green/Eye"], bug.Skins[1].Regions.Values);
        var idle = Assert.Single(bug.Animations);
        var timeline = Assert.Single(idle.Timelines);
        Assert.Equal((3, "L_Wing"), (idle.Duration, bug.Bones[timeline.Target].Name));
        // Flap runs from 0 to 1 and is played at 2, so its keys shift by 2 and the animation ends
        // at 3. The span 0.25-0.5 becomes two equal keys that hold the pose. The ~ moves Up from
        // R_Wing to L_Wing, with the turn still -30.
        Assert.Equal([new(2), new(2.25f, -30), new(2.5f, -30), new(3)], timeline.Keys);
    }

    [Theory]
    [InlineData("0 Tail.turn=4", "no bone \"Tail\"")]
    [InlineData("0 Shell=Spots", "no layer \"Spots\"")]
    [InlineData("0 Up", "no pose \"Up\"")]
    [InlineData("1 | 0.5", "must rise")]
    [InlineData("include Bug.rig", "includes itself")]
    public void A_broken_rig_is_named_with_its_fault(string line, string fault)
    {
        // The faulty line comes right after the animation's heading, so it is read as part of
        // Idle.
        string rig = checkout.Write("skeletons/Bug.rig", $"{Bones}animation Idle\n{line}");

        var failure = checkout.BakeAndFail();

        Assert.Equal(rig, failure.File);
        Assert.Contains(fault, failure.Message);
    }

    public void Dispose() => checkout.Dispose();
}
