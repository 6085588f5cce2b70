/*
 * Builds the dye group: three dye buttons on the left, a colour panel in the middle and a bottle
 * on the right. One ColorPicker is shared by all three buttons and holds the panel's bitmap, the
 * picker discs and the images inside the bottles. Each button is paired by position with a bottle
 * group that starts hidden. The order in which children are added matters, since later ones lie
 * over earlier ones.
 */
namespace Lumadine.Game;

/// <summary>The dye group of the cutting room: three dyes, the panel of colours, and the bottle that shows the choice.</summary>
internal static class DyePanel
{
    /// <summary>
    /// The size of the panel on screen and of its bitmap in pixels, so one pixel covers one unit.
    /// </summary>
    private const int Width = 330;
    private const int Height = 164;
    private const float PanelX = 72;
    private const float BottleX = 302;
    private const float BottleSize = 170;
    private const float FirstButtonX = -312;
    private const float ButtonPitch = 82;

    public static UiRect Build(SceneObject hairHand)
    {
        // The same bitmap is displayed and given to the picker, so the colour read is the colour
        // seen.
        var colours = Colours();
        var panel = new UiRect("Colours", new Image(new Sprite(colours))).Sized(Width, Height).At(PanelX, 0).Catching();
        // This holder shares the panel's centre, so picker positions are offsets from the middle
        // of the panel: 130 is 35 short of its right edge.
        var pickers = new UiRect(
            "Pickers",
            Picker("Picker1", out var firstDot).At(130, 10).As(out var first),
            Picker("Picker2", out var secondDot).At(10, 10).As(out var second)).At(PanelX, 0);
        // Added after the plain dot and of the same size, so it covers that dot when shown.
        var rainbowDot = first.Add(Disc("RainbowDot", 30, Color.White)).Add(new RainbowImage());
        var hand = Kit.Hand().At(PanelX - 40, 30);
        // The order must follow the dye tools, flat, ombre and rainbow, because DyeButton works
        // out its tool from the place. Only the third group carries the rainbow columns.
        UiRect[] shown = [Bottle(out var flat), Bottle(out var ombre), Bottle(out var rainbow).With(Rainbows())];
        var picker = new ColorPicker
        {
            colorPanelTexture = colours,
            colorPanelRectTrans = panel,
            picker_1 = first,
            picker_2 = second,
            pickerInside_1 = firstDot,
            pickerInside_2 = secondDot,
            pickerRainbowInside_1 = rainbowDot,
            dyeBottle_Flat = flat.Get<Image>(),
            dyeBottle_Ombre = ombre.Add(new GradientImage()),
            dyeBottle_Rainbow = rainbow.Add(new RainbowImage()),
            onColorPanelHand = hand,
            onHairHand = hairHand,
        };
        // Eight units larger than the panel, so a rim of 4 shows on each side.
        var frame = new UiRect("Frame", new Image { Color = Palette.Ink, CornerRadius = 7 }).Sized(Width + 8, Height + 8);
        // The frame goes under the panel, the bottle groups with the rainbows over it, and the
        // pickers and the hand on top. Only the first button is given the hand.
        return Kit.Group("DyeTools", picker, frame.At(PanelX, 0), panel)
            .With(shown.Select((group, place) => DyeButton(place, group, picker, place == 0 ? hand : null)))
            .With(shown)
            .With(pickers, hand);
    }

    /// <summary>Every hue from left to right; from black at the bottom, through the browns, to white at the top.</summary>
    private static Bitmap Colours()
    {
        var colours = new Bitmap(Width, Height);
        for (int y = 0; y < Height; y++)
        {
            // Runs from 0 to 2. Up to 0.9 the brightness climbs from 0.1 to 1; past 1.1 the
            // saturation falls from 0.9 to 0, so the top row is pure white. Dividing by Height - 1
            // makes the last row reach 2 exactly.
            float lightness = 2f * y / (Height - 1);
            for (int x = 0; x < Width; x++)
            {
                // The hue stops at 329/330, just short of 1, which would be the same red as at the
                // left edge.
                colours[x, y] = Color.FromHsv((float)x / Width, Math.Min(0.9f, 2 - lightness), Math.Min(1, 0.1f + lightness));
            }
        }
        return colours;
    }

    /// <summary>The rainbows side by side, over the panel.</summary>
    private static UiRect Rainbows()
    {
        // TextureManager.instance must exist before the room is built. The columns share the
        // panel's width evenly, so six gradients would get 55 each.
        var gradients = TextureManager.instance.rainbowGradient;
        float pitch = (float)Width / gradients.Count;
        var columns = gradients.Select(gradient =>
        {
            var column = new UiRect("Rainbow", new Image()).Sized(pitch, Height);
            column.Add(new RainbowImage()).SetRainbowGradient(gradient);
            return column;
        });
        return Kit.Row("Rainbows", pitch, [.. columns]).At(PanelX, 0);
    }

    private static UiRect DyeButton(int place, UiRect shown, ColorPicker picker, SceneObject? hand)
    {
        // Relies on the three dye tools having consecutive enum values, starting with the flat
        // one.
        var dye = ToolEnum.Tool_Colors_Flat + place;
        var glow = Kit.Picture("Glow", "Ui/Glow").Sized(170).Hidden();
        // The buttons are centred at -312, -230 and -148. Icon and glow are wider than the pitch
        // of 82 and overlap the neighbours, but the rect itself keeps to its own column.
        return new UiRect(ToolLook.NameOf(dye), glow, Kit.Picture("Icon", ToolLook.PictureOf(dye)).Sized(140))
            .Sized(ButtonPitch, 190)
            .At(FirstButtonX + place * ButtonPitch, 0)
            .Catching()
            .With(new Button { DimsWhenOff = false }, new ColorTypeButton
            {
                toolType = dye,
                colorPickerManager = picker,
                groupGameObject = shown,
                bottleBackgroundGO = glow,
                onColorPanelHand = hand,
                clickSound = SalonRooms.PickSound(dye),
                UsePunchRotate = true,
            });
    }

    /// <summary>
    /// Liquid is drawn first so that the glass lies over it. It is handed out because the picker
    /// colours the liquid alone.
    /// </summary>
    private static UiRect Bottle(out UiRect liquid) => Kit.Group(
        "Bottle",
        Kit.Picture("Liquid", "Tools/DyeLiquid").Sized(BottleSize).At(BottleX, 0).As(out liquid),
        Kit.Picture("Glass", "Tools/DyeBottle").Sized(BottleSize).At(BottleX, 0)).Hidden();

    /// <summary>
    /// Three discs, one on another: 48, 42 and 30 wide, giving a dark rim of 3 and a white ring of
    /// 6 around the dot that takes the colour.
    /// </summary>
    private static UiRect Picker(string name, out Image dot)
    {
        var inside = Disc("Dot", 30, Color.White);
        dot = inside.Get<Image>();
        return Disc(name, 48, Palette.Ink).With(Disc("Ring", 42, Color.White), inside).Hidden();
    }

    /// <summary>
    /// A corner radius of half the size turns the square into a circle.
    /// </summary>
    private static UiRect Disc(string name, float size, Color color) =>
        new UiRect(name, new Image { Color = color, CornerRadius = size / 2 }).Sized(size);
}
