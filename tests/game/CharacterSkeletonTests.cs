/*
 * Checks the packaged character skeletons inside a running game, once by pictures and once by
 * poses. The first test renders a figure with its own head, swaps in the head from the face atlas
 * and compares the two pictures through Difference. The second runs each named animation to its
 * end and compares what Look reads with the state before the first one.
 */
namespace Lumadine.Game.Tests;

public class CharacterSkeletonTests
{
    [Theory]
    [InlineData(1, "G4", 234, 299)]
    [InlineData(3, "G2", 299, 234)]
    [InlineData(5, "B6", 237, 302)]
    public void The_paintable_head_lies_exactly_on_the_skeletons_own(int number, string face, int width, int height)
    {
        using var player = new Player();
        var figure = new SkeletonAnimation(SkeletonData.Load($"Skeleton/Char{number}"));
        var camera = new Camera { IsOffScreen = true, HalfHeight = 1.25f };
        new SceneObject("Figure", figure, new SceneObject("Eye", camera, new BoneFollower(figure, "Face")))
        {
            Position = new Vector2(100, 0),
        }.SurviveSceneLoads();
        var own = camera.Render(64, 64);

        var atlas = SpriteAtlas.Load($"Makeup/FaceAtlas/{face}_Head_Atlas");
        figure.Skeleton.Slot("Head").Attachment = atlas[$"{face}_Head"];
        var bare = Resources.Texture($"Makeup/FaceAtlas/FaceImage/{face}_Head");
        Assert.Equal((width, height), (bare.Width, bare.Height));
        Assert.InRange(Difference(own, camera.Render(64, 64)), 0, 2);

        // Whitening the material has to change the picture by a mean of at least 10. That proves
        // the swapped head is in view and drawn with this material, so the close match above
        // cannot come from two empty pictures.
        Resources.Material($"Makeup/FaceAtlas/{face}_Head_Material").MainTexture = Texture.White;
        Assert.InRange(Difference(own, camera.Render(64, 64)), 10, 255);
    }

    [Fact]
    public void Every_character_has_all_animations_and_comes_to_rest_after_each()
    {
        using var player = new Player();
        (string Kind, int Count)[] kinds = [("Blink", 4), ("Climax", 3), ("Idle", 3), ("Wow", 3), ("Pose", 10)];
        var names = kinds.SelectMany(one => Enumerable.Range(1, one.Count).Select(index => $"{one.Kind}_{index}"));
        for (int number = 1; number <= 10; number++)
        {
            var figure = new SkeletonAnimation(SkeletonData.Load($"Skeleton/Char{number}"));
            var rest = Look(figure.Skeleton);
            Assert.Equal(90, figure.Skeleton.FindBone("Glasses")!.Angle);
            foreach (string name in names)
            {
                // Advancing by exactly the duration lands on the last frame of an animation that
                // does not loop.
                figure.State.Advance(figure.State.SetAnimation(0, name, loop: false).Animation.Duration);
                Assert.Equal(rest, Look(figure.Skeleton));
            }
        }
    }

    private static List<(Attachment?, Matrix3x2)> Look(Skeleton skeleton) =>
        [.. skeleton.Slots.Where(slot => slot.Shown is not null).Select(slot => (slot.Shown, slot.Bone.ToSkeleton))];

    /// <summary>
    /// Zip stops at the shorter picture, so both must have the same size.
    /// </summary>
    private static double Difference(Bitmap a, Bitmap b) => a.Pixels.Zip(b.Pixels, (x, y) => Math.Abs(x - y)).Average();
}
