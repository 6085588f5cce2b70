/*
 * Builds a three-bone arm in memory, with an atlas and a sheet, and checks how animations pose it
 * and how damaged files are refused. An AnimationState drives the Skeleton: SetAnimation puts an
 * animation on a track, and Advance moves time on and poses the bones and slots. A test therefore
 * calls Advance before it reads a pose, with 0 when no time should pass. The files are shared as
 * bytes, but each test has a skeleton and state of its own.
 */
using System.Text;
using Lumadine.Records;
using static Lumadine.Records.SkeletonDocument;

namespace Lumadine.Engine.Tests;

public class SkeletonTests
{
    private static readonly byte[] sheet = new Bitmap(8, 8).ToPng();

    /// <summary>
    /// Three regions of 2 by 2 side by side, which end at x = 6 on a sheet 8 wide.
    /// </summary>
    private static readonly byte[] atlas = Documents.Write(new AtlasDocument(
        "", [new("open", 0, 0, 2, 2, 0, 0), new("fist", 2, 0, 2, 2, 0, 0), new("glove", 4, 0, 2, 2, 0, 0)]));

    /// <summary>An arm that stands on (0, -1), with its shoulder at (0, 0) and its hand at (2, 0).</summary>
    private static readonly byte[] json = Documents.Write(new SkeletonDocument(
        [new("Root", -1, 0, -1, 0, 1), new("Arm", 0, 0, 0, 0, 1), new("Hand", 1, 2, 0, 90, 1)],
        [new("Hand", 2, "Open")],
        [
            new("Bare", new() { ["Open"] = "open", ["Fist"] = "fist" }),
            new("Warm", new() { ["Open"] = "glove", ["Fist"] = "fist" }),
        ],
        [
            new("Raise", 1, [new(1, Channel.Turn, Pace.Linear, [new(0), new(1, 90)])]),
            new("Left", 1, [new(1, Channel.X, Pace.Linear, [new(0, -4)])]),
            new("Right", 1, [new(1, Channel.X, Pace.Linear, [new(0, 4)])]),
            new("Grab", 1, [new(0, Channel.Attachment, Pace.Step, [new(0.25f, 0, "Fist"), new(0.75f)])]),
        ],
        Mix: 0.5f));

    private readonly Skeleton skeleton = new(SkeletonData.FromFiles(json, atlas, sheet));
    private readonly AnimationState state;

    /// <summary>
    /// Made here because a field initializer may not read another instance field.
    /// </summary>
    public SkeletonTests() => state = new AnimationState(skeleton);

    private float ArmX => skeleton.FindBone("Arm")!.Position.X;

    [Fact]
    public void A_bone_carries_its_children_and_tracks_add_up()
    {
        var hand = skeleton.FindBone("Hand")!;
        // Positions count from the point the arm stands on, (0, -1), so a hand at (2, 0) reads as
        // (2, 1).
        Assert.Equal((new Vector2(2, 1), 90), (hand.Position, hand.Angle));

        state.SetAnimation(0, "Raise", loop: false);
        state.SetAnimation(1, "Right", loop: true);
        state.Advance(5);
        // Raise does not loop and holds its last key, 90 degrees, which swings the hand to (0, 3);
        // Right adds 4 to x. The angle is 90 + 90, and its sign is dropped because 180 and -180
        // are the same turn.
        Assert.Equal((new Vector2(4, 3), 180), (hand.Position, Math.Abs(hand.Angle)));

        state.ClearTrack(0);
        state.Advance(0);
        Assert.Equal(new Vector2(6, 1), hand.Position);
    }

    [Fact]
    public void A_blend_that_is_interrupted_goes_on_from_where_it_was()
    {
        state.SetAnimation(0, "Left", loop: true);
        state.SetAnimation(0, "Right", loop: true);
        state.Advance(0.375f);
        // The blend lasts 0.5 seconds, so 0.375 is three quarters of it: -4 * 0.25 + 4 * 0.75 = 2.
        Assert.Equal(2, ArmX);

        state.SetAnimation(0, "Grab", loop: true);
        state.Advance(0.25f);
        // Grab does not move the arm, so x heads for 0 and is halfway there from 2. Had the
        // interrupted blend run on to 4, this would be 2.
        Assert.Equal(1, ArmX);

        state.SetAnimation(0, "Left", loop: true).MixDuration = 0;
        state.Advance(0);
        Assert.Equal(-4, ArmX);
    }

    [Fact]
    public void Every_cycle_is_reported_once_and_a_replaced_animation_never()
    {
        var completed = new List<string>();
        state.Completed += entry => completed.Add(entry.Animation.Name);
        state.SetAnimation(0, "Grab", loop: false);
        state.SetAnimation(0, "Left", loop: true);
        state.SetAnimation(1, "Raise", loop: false);
        Play(seconds: 2.5f);

        // Grab was replaced before it could finish. Left ends a cycle at 1 and 2 seconds and Raise
        // only at 1, and track 0 reports before track 1.
        Assert.Equal(["Left", "Raise", "Left"], completed);
    }

    [Fact]
    public void A_slot_follows_the_skin_and_gets_its_own_picture_back_after_an_animation()
    {
        var slot = skeleton.Slot("Hand");
        skeleton.SetSkin("Warm");
        Assert.Equal("glove", slot.Shown?.Name);

        // Set by hand, this picture takes the place of the skin's glove. Grab shows the fist from
        // 0.25 and, at 0.75, has a key without a name, which gives back the ring and not the
        // glove.
        slot.Attachment = new Attachment("ring", new Sprite(Texture.White));
        state.SetAnimation(0, "Grab", loop: false);
        state.Advance(0.5f);
        Assert.Equal("fist", slot.Shown?.Name);
        state.Advance(0.5f);
        Assert.Equal("ring", slot.Shown?.Name);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        state.SetAnimation(0, "Grab", loop: true);
        state.SetAnimation(0, "Raise", loop: true);
        // Starts the blend before measuring; the three seconds then cover the rest of it and
        // several loops.
        state.Advance(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(seconds: 3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Among the rows, Parent 2 makes the hand its own parent, Bone 3 and Target 1 point past the
    /// end of their lists, and X 7 puts a region 2 wide beyond the sheet, at 9 of 8.
    /// </summary>
    [Theory]
    [InlineData("\"Bones\"", "\"Bones")]
    [InlineData("\"Slots\"", "\"Other\"")]
    [InlineData("\"Slots\":[", "\"Slots\":[null,")]
    [InlineData("\"Parent\":1", "\"Parent\":2")]
    [InlineData("\"Bone\":2", "\"Bone\":3")]
    [InlineData("\"Target\":0", "\"Target\":1")]
    [InlineData("\"Mix\":0.5", "\"Mix\":1e99")]
    [InlineData(":\"glove\",\"Fist", ":\"mitten\",\"Fist")]
    [InlineData("\"X\":4", "\"X\":7")]
    public void Damaged_files_are_refused(string sound, string damaged)
    {
        // A text that is not found changes nothing, and the test then fails because nothing is
        // thrown. The rows must match the written JSON to the letter.
        byte[] Damage(byte[] file) => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(file).Replace(sound, damaged));

        Assert.Throws<InvalidDataException>(() => SkeletonData.FromFiles(Damage(json), Damage(atlas), sheet));
    }

    [Fact]
    public void A_damaged_sheet_or_zip_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => SkeletonData.FromFiles(json, atlas, sheet[..40]));
        Assert.Throws<InvalidDataException>(() => SpriteAtlas.FromZip(sheet));
    }

    /// <summary>
    /// Steps of 0.125 add up exactly in binary, so 2.5 seconds are 20 steps with no stray one from
    /// rounding.
    /// </summary>
    private void Play(float seconds)
    {
        for (float time = 0; time < seconds; time += 0.125f)
        {
            state.Advance(0.125f);
        }
    }
}
