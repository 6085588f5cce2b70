/*
 * Drives the make-up room through a simulated player and judges the result from head-texture
 * bytes, skeleton attachments and screenshots. Each test rides to MakeUpScene before anything
 * else, because the helpers read the current character from CharScripts.instance and its textures
 * from the static AtlasRegionLoader. PaintIn compares two screenshots taken with time stopped and
 * maps the changed pixels back into face units. The other tests compare texture bytes or
 * attachment names read before and after an action.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

/// <summary>Make-up as a child puts it on: under the finger, on every face, and only on the character it was made for.</summary>
public sealed class FaceMakeUpTests : IDisposable
{
    /// <summary>How far from the stroke, in face units, the edge of the brush may still colour.</summary>
    private const float BrushReach = 0.2f;

    private readonly Player player = new();

    /// <summary>
    /// Looked up afresh on each use, so it follows whichever character is current; it needs a ride
    /// first, since myChar must be set.
    /// </summary>
    private static SceneObject FaceBone => CharScripts.instance.myChar!.hairCircleColliderPos;

    /// <summary>
    /// Tests hold one result across later painting and compare it with a new one, so they rely on
    /// each read giving a snapshot.
    /// </summary>
    private static byte[] Face => AtlasRegionLoader.HeadMaterial.MainTexture!.Read().Pixels;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The second argument of Range is a count, so this gives characters 1 to 9.
    /// </summary>
    public static TheoryData<int> Characters => [.. Enumerable.Range(1, 9)];

    [Theory]
    [MemberData(nameof(Characters))]
    public void PaintLandsUnderThePointerOnLidsCheeksAndLips(int character)
    {
        player.RideTo(character, "MakeUpScene");
        player.ChooseItem(Tool_ChicMakeup, 1);
        player.Tap(PointOf(new(0, 0.35f)));

        // Heart cheeks, lipstick and the first eye shadow, each stroked over its own part of the face.
        PaintIn(Tool_ChicMakeup, 1, 0.3f, 0.75f, -0.5f, -0.8f);
        // Top is the larger number, as y falls towards the chin. With rows 0.05 apart this box is
        // stroked at about -0.78, -0.83 and -0.88.
        PaintIn(Tool_ChicMakeup, 0, -0.2f, 0.2f, -0.78f, -0.9f);
        PaintIn(Tool_EyeShadow, 0, -0.55f, -0.2f, -0.2f, -0.35f);
    }

    [Fact]
    public void EyebrowsLensesAndPaintStayThroughTheLaterRoomsAndAreGoneForANewCharacter()
    {
        player.RideTo(1, "MakeUpScene");
        byte[] bare = Face;
        var own = Look();
        player.ChooseItem(Tool_ChicMakeup, 1);
        player.RubFace(-0.2f, -1);
        player.ChooseItem(Tool_EyeBrow_ChangeForm, 2);
        player.ChooseItem(Tool_EyeLens, 3);
        var (made, painted) = (Look(), Face);
        Assert.NotEqual(own.Brows, made.Brows);
        Assert.NotEqual(own.Eyes, made.Eyes);

        player.Tap("Next");
        player.Until("DecorateScene");
        player.Tap("Next");
        player.Until("PhotoScene");
        Assert.Equal(made, Look());
        Assert.Equal(painted, Face);

        player.Tap("Home");
        player.Until("HomeScene");
        // The same character is chosen again, so a match with the first look can only mean that
        // the make-up was dropped.
        player.RideTo(1, "MakeUpScene");
        Assert.Equal(own, Look());
        Assert.Equal(bare, Face);
    }

    [Fact]
    public void TheBrowsTakeTheColourUnderTheFingerAndKeepItInTheNextRoom()
    {
        player.RideTo(1, "MakeUpScene");
        player.ChooseItem(Tool_ChicMakeup, 1);
        player.RubFace(-0.4f, -0.8f);
        player.Tap(nameof(Tool_EyeBrow_ChangeColor));
        player.Wait(0.5f);
        var panel = (UiRect)Stage.Find("Colours")!;
        // Share runs along the panel's diagonal: 0 is the Min corner, 0.5 the middle and 1 the
        // opposite corner.
        Vector2 At(float share) => Player.PointOf(panel.ToWorld(panel.Bounds.Min + panel.Bounds.Size * share));
        player.Drag(At(0.5f), At(0.8f));

        var colour = MakeUpController.instance.changeEyeBrowColor.GetColorPicker();
        // Only red is compared, since Brows reads the first byte of each texture.
        Assert.All(Brows(), brow => Assert.Equal(Color.ToByte(colour.R), brow));
        player.Tap("Next");
        player.Until("DecorateScene");
        Assert.All(Brows(), brow => Assert.Equal(Color.ToByte(colour.R), brow));
    }

    [Fact]
    public void TheEraserStickRubsPaintAwayBitByBit()
    {
        player.RideTo(1, "MakeUpScene");
        byte[] bare = Face;
        player.ChooseItem(Tool_ChicMakeup, 1);
        player.RubFace(-0.2f, -1);
        int painted = Differences(bare, Face);

        player.Tap(nameof(Tool_EraserStick));
        player.RubFace(-0.4f, -0.8f);
        int rubbed = Differences(bare, Face);
        // The rub covers -0.4 to -0.8 inside paint laid from -0.2 to -1, so some must go and some
        // must stay. With 500 painted bytes, 1 to 499 would pass.
        Assert.InRange(rubbed, 1, painted - 1);
    }

    private static (string? Brows, string? Eyes) Look()
    {
        var skeleton = CharScripts.instance.skeletonAnimation!.Skeleton;
        // An empty slot gives null, which still compares as a value in the tuple.
        return (skeleton.Slot("L_EyeBrown").Attachment?.Name, skeleton.Slot("L_Eye").Attachment?.Name);
    }

    /// <summary>The red of the first pixel of each eyebrow.</summary>
    private static IEnumerable<byte> Brows() => AtlasRegionLoader.EyeBrowMaterials.Select(side => side.MainTexture!.Read().Pixels[0]);

    /// <summary>
    /// Sums the three channel differences and ignores alpha. A shift of 0.04 in each channel makes
    /// 0.12 and counts; 0.03 in each makes 0.09 and does not.
    /// </summary>
    private static bool Apart(Color one, Color other) =>
        MathF.Abs(one.R - other.R) + MathF.Abs(one.G - other.G) + MathF.Abs(one.B - other.B) > 0.1f;

    /// <summary>
    /// Counts bytes rather than pixels, and needs the second array to be at least as long as the
    /// first.
    /// </summary>
    private static int Differences(byte[] one, byte[] other) => one.Where((value, at) => other[at] != value).Count();

    private static Vector2 PointOf(Vector2 onFace) => Player.PointOf(FaceBone.ToWorld(onFace));

    /// <summary>Strokes a box of the face with an item, and checks that the head changed inside it and nowhere else.</summary>
    private void PaintIn(ToolEnum tool, int cell, float left, float right, float top, float bottom)
    {
        player.ChooseItem(tool, cell);

        // A character that holds still keeps the two screens comparable.
        Time.Scale = 0;
        player.Step();
        var before = App.Screenshot();
        player.Press(PointOf(new(left, top)));
        // Sweeps right along each row and slants back to the left of the next. The last row may
        // stop just short of the bottom, which BrushReach more than covers.
        for (float y = top; y >= bottom; y -= 0.05f)
        {
            player.MoveTo(PointOf(new(left, y)), 0.05f);
            player.MoveTo(PointOf(new(right, y)), 0.1f);
        }
        player.Release();
        var after = App.Screenshot();
        Time.Scale = 1;

        var changed = new List<Vector2>();
        for (int y = 0; y < after.Height; y++)
        {
            for (int x = 0; x < after.Width; x++)
            {
                if (Apart(before[x, y], after[x, y]))
                {
                    // Scales from screenshot pixels to screen units, as the two sizes may differ:
                    // pixel 100 of 400 on a screen 800 wide becomes 200.
                    var pixel = new Vector2(x, y) * Screen.Size / new Vector2(after.Width, after.Height);
                    var onFace = FaceBone.ToLocal(Camera.Main.ScreenToWorld(pixel));
                    // Only the head counts: the hints about the room keep moving.
                    if (onFace is { X: > -1.5f and < 1.5f, Y: > -1.8f and < 0.8f })
                    {
                        changed.Add(onFace);
                    }
                }
            }
        }
        // Needed because Assert.All passes on an empty list, so a stroke that painted nothing
        // would go unnoticed.
        Assert.NotEmpty(changed);
        Assert.All(changed, point => Assert.True(
            point.X > left - BrushReach && point.X < right + BrushReach &&
            point.Y < top + BrushReach && point.Y > bottom - BrushReach,
            $"paint at {point} outside ({left}, {top}) to ({right}, {bottom})"));
    }
}
