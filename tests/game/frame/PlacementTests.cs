/*
 * Checks components that move, scale or stop objects by putting them on the home screen's stage
 * and driving the game by hand. Each test starts a player, reaches home, builds its objects and
 * passes them to Place. Where a component works by the frame, the test steps the game after a
 * change and only then compares. The tests keep references to the very objects that Place puts on
 * the stage, so they can read the results directly.
 */
namespace Lumadine.Game.Tests;

public sealed class PlacementTests
{
    /// <summary>
    /// The band is 846 long: a scroll of 846 either way brings the background back to its start,
    /// and 900 leaves 900 - 846 = 54.
    /// </summary>
    [Theory]
    [InlineData(400, 400)]
    [InlineData(846, 0)]
    [InlineData(-846, 0)]
    [InlineData(900, 54)]
    public void ABackgroundScrollsWithItsListAndWrapsAroundItsBand(float scrolled, float above)
    {
        using var player = new Player();
        player.ReachHome();
        var list = new ScrollView();
        var background = new UiRect("Background").At(0, 100);
        Place(new UiRect("List", list).Sized(300), background.With(new FollowScrollRect
        {
            followingRect = list,
            selfRect = background,
            anchorPosY = 100,
        }));
        // This step runs the follower with the list at rest, so that the move measured below comes
        // from the scroll alone.
        player.Step();

        list.Content.AnchoredPosition += new Vector2(0, scrolled);
        player.Step();

        Assert.Equal(100 + above, background.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void FollowersTakeTheirPlacesEveryFrame()
    {
        using var player = new Player();
        player.ReachHome();
        var parent = new SceneObject("Parent");
        var locked = new SceneObject("Locked", new LockPosition()) { LocalPosition = new(1, 2) };
        var mirrored = new SceneObject("Mirrored");
        var mirror = new SceneObject("Mirror", new MirrorTransform { mirrorTransform = mirrored, isMirrorX = true })
        {
            LocalPosition = new(3, 4),
        };
        var sized = new UiRect("Sized") { LocalScale = new(0.02f, 0.03f) };
        var scaled = new SceneObject("Scaled", new GetPos { pos = sized });
        var pointer = new SceneObject("Pointer", new LookAtZero()) { LocalPosition = new(3, 0) };
        Place(parent.With(locked), mirror, mirrored, Kit.Canvas("Canvas", sized), scaled, pointer);
        player.Step();

        // Moving the parent would carry the locked child from (1, 2) to (6, 7); the lock has to
        // undo that within the next frame.
        parent.LocalPosition = new(5, 5);
        player.Step();

        Assert.Equal(new Vector2(1, 2), locked.Position);
        Assert.Equal(new Vector2(-3, 4), mirrored.LocalPosition);
        // The scale is a hundred times that of the followed rectangle: 0.02 and 0.03 become 2 and
        // 3.
        Assert.Equal(new Vector2(2, 3), scaled.LocalScale);
        // Nothing is called "SoundControl" on the home screen, so it points to the origin, on its left.
        Assert.Equal(90, pointer.Angle, 3);
    }

    [Fact]
    public void TheParticlesAreStoppedOnceAndAPlaneStartedLaterFliesOn()
    {
        using var player = new Player();
        player.ReachHome();
        ParticleEmitter Plane() => new() { Sprites = [Resources.Sprite("Ui/Glow")], Rate = 10 };
        var (flying, resting) = (Plane(), Plane());
        var planes = new PlaneController { planeArray = [flying, resting] };
        Place(new SceneObject("Planes", planes), new SceneObject("Flying", flying), new SceneObject("Resting", resting));
        // Stopped by hand, so that only the later Play can explain why it is emitting at the end.
        resting.Stop();
        player.Step();

        planes.StopAllPlane();
        Assert.False(flying.IsEmitting);
        resting.Play();
        // The first call set hasStoppedAllPlane, so this one must leave the restarted emitter
        // alone.
        planes.StopAllPlane();

        Assert.True(planes.hasStoppedAllPlane && resting.IsEmitting);
        Assert.Same(planes, PlaneController.instance);
    }

    /// <summary>
    /// Sideways the tool moves by the screen's ratio to 9:16, but its size only ever shrinks. At
    /// 1080 by 2340 both factors are about 0.82, so X goes from 2 to 1.64. At 1440 by 1920 X grows
    /// by 4/3 to 2.67 while the scale keeps its factor of 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2340, 16f / 9 * 1080 / 2340)]
    [InlineData(1440, 1920, 1)]
    public void AToolMovesAndShrinksOnAScreenNarrowerThanDesigned(float width, float height, float shrinking)
    {
        using var player = new Player();
        player.ReachHome();
        var tool = new SceneObject("Tool", new AutoPositionAndScaleTool { ScreenPixels = new(width, height) })
        {
            LocalPosition = new(2, 1),
            LocalScale = new(0.5f, 0.5f),
        };
        Place(tool);

        float moving = width / height * 16 / 9;
        Assert.Equal(new Vector2(2 * moving, 1), tool.Position);
        Assert.Equal(new Vector2(0.5f * shrinking), tool.LocalScale);
    }

    [Fact]
    public void ThePointFollowsThePointerOnlyWithItsToolAndGoesBackWhenLetGo()
    {
        using var player = new Player();
        player.ReachHome();
        var point = new SceneObject("Point", new MouseFollow { pointName = "Point", toolName = "Tool_Comb" })
        {
            LocalPosition = new(1, 1),
        };
        // Has the same pointName and toolName as the first, but its own name is not "Point", so it
        // must stay at the origin.
        var other = new SceneObject("Other", new MouseFollow { pointName = "Point", toolName = "Tool_Comb" });
        var hair = new SceneObject("Hair", new BoxCollider(), new ColliderHair()) { LocalPosition = new(-2, 0) };
        Place(point, other, hair);
        var aim = Player.PointOf(new Vector2(-2, 0));

        GlobalValue.TOOL_USING = "Tool_Brush";
        player.Press(aim);
        player.Step();
        Assert.Equal(new Vector2(1, 1), point.Position);

        // The pointer is still held down from before; changing the tool alone must make the point
        // follow.
        GlobalValue.TOOL_USING = "Tool_Comb";
        player.Step();
        Assert.Equal(-2, point.Position.X, 2);
        Assert.Equal(Vector2.Zero, other.Position);
        Assert.Same(hair.Get<BoxCollider>(), hair.Get<ColliderHair>().rayCast2D);

        player.Release();
        player.Step();
        Assert.Equal(new Vector2(1, 1), point.Position);
    }

    private static void Place(params SceneObject[] objects)
    {
        foreach (var member in objects)
        {
            // The factory returns the finished object instead of building one, which keeps the
            // test's reference good for what is on the stage.
            new Template<SceneObject>(() => member).Instantiate();
        }
    }
}
