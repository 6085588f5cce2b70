namespace Lumadine.Playtest;

// Working on the character's hair. Heights count pixels from the top, as in a screenshot.
public sealed partial class Player
{
    /// <summary>From a launch or home into a salon room as a returning player, whom no first-visit lesson leads.</summary>
    public void RideToVisited(int character, string scene)
    {
        Choose(character);
        App.Settings.SetInt(GlobalValue.HasReachCleanScene, 1);
        App.Settings.SetInt(GlobalValue.HasReachCutScene, 1);
        RideTo(scene);
    }

    private const float HeadLeft = 200;
    private const float HeadRight = 520;

    /// <summary>Opens a group of the cutting room, unless it is open, and picks one of its tools.</summary>
    public void Pick(ToolGroupEnum group, ToolEnum tool)
    {
        if (group != ToolGroupEnum.None && Stage.Find($"Group{group}")!.Get<Button>().IsInteractable)
        {
            Tap($"Group{group}");
        }
        if (GlobalValue.CurrentPickedTool != tool)
        {
            Tap(ToolLook.NameOf(tool));
        }
    }

    /// <summary>Zigzags down over the head, or over one side of it, between two heights, and keeps the pointer down.</summary>
    public void Scrub(float top = 280, float bottom = 700, float left = HeadLeft, float right = HeadRight)
    {
        const float Step = 35;
        Press(new Vector2(left, top));
        for (int pass = 0; top + pass * Step <= bottom; pass++)
        {
            MoveTo(new Vector2(pass % 2 == 0 ? right : left, top + pass * Step), seconds: 0.35f);
        }
    }

    /// <summary>
    /// Parts the hair as a comb or a towel goes: the crown swept to one side round the face, the other side out and
    /// down. The last stroke stays down.
    /// </summary>
    public void Comb() => Strokes(
        [
            [new(370, 320), new(230, 430), new(210, 780)],
            [new(385, 330), new(250, 450), new(230, 780)],
            [new(440, 330), new(500, 450), new(520, 780)],
            [new(300, 330), new(230, 450), new(220, 780)],
            [new(470, 340), new(530, 460), new(540, 780)],
        ],
        firstLeg: 0.3f,
        holdsLast: true);

    /// <summary>
    /// Draws each stroke through its points with the picked tool, the first leg in the given time and every other in
    /// 0.35 s; the last stroke stays down when asked.
    /// </summary>
    public void Strokes(Vector2[][] strokes, float firstLeg, bool holdsLast = false)
    {
        foreach (var stroke in strokes)
        {
            Press(stroke[0]);
            for (int leg = 1; leg < stroke.Length; leg++)
            {
                MoveTo(stroke[leg], seconds: leg == 1 ? firstLeg : 0.35f);
            }
            if (!holdsLast || stroke != strokes[^1])
            {
                Release();
            }
        }
    }

    /// <summary>Blows round the head, from beside it at eye level to the end point, and holds there.</summary>
    public void Blow(Vector2 end)
    {
        Press(new Vector2(80, 480));
        MoveTo(new Vector2(360, 110), seconds: 0.6f);
        MoveTo(end, seconds: 0.4f);
        Wait(0.6f);
    }

    /// <summary>Drags the dye panel's picker to the panel's colour nearest to the one wanted, and lets go.</summary>
    public void PickDye(Color wanted)
    {
        var panel = Stage.FindAll<ColorPicker>().Single();
        DragPicker(panel, panel.picker_1, NearestPixel(panel, wanted));
    }

    /// <summary>Takes the ombre's pickers one after the other to the colours nearest to those wanted, roots first.</summary>
    public void PickOmbre(Color roots, Color tips)
    {
        var panel = Stage.FindAll<ColorPicker>().Single();
        DragPicker(panel, panel.picker_1, NearestPixel(panel, roots));
        DragPicker(panel, panel.picker_2, NearestPixel(panel, tips));
    }

    private static Vector2 NearestPixel(ColorPicker panel, Color wanted)
    {
        var texture = panel.colorPanelTexture;
        var (nearest, closest) = (Vector2.Zero, float.MaxValue);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                float distance = Vector4.DistanceSquared(texture[x, y].ToVector(), wanted.ToVector());
                (nearest, closest) = distance < closest ? (new Vector2(x, y), distance) : (nearest, closest);
            }
        }
        return nearest + new Vector2(0.5f);
    }

    /// <summary>Drags the dye panel's picker over to one of its rainbows, and lets go.</summary>
    public void PickRainbow(int rainbow)
    {
        var panel = Stage.FindAll<ColorPicker>().Single();
        var size = new Vector2(panel.colorPanelTexture.Width, panel.colorPanelTexture.Height);
        DragPicker(panel, panel.picker_1, new Vector2((rainbow + 0.5f) / TextureManager.instance.rainbowGradient.Count * size.X, size.Y / 2));
    }

    /// <summary>
    /// Takes hold of a picker where it stands and drags it to a pixel of the panel's picture, counted from its bottom
    /// left as the picker reads it.
    /// </summary>
    private void DragPicker(ColorPicker panel, SceneObject picker, Vector2 pixel)
    {
        var area = panel.colorPanelRectTrans;
        var target = Vector2.Transform(area.Bounds.Min + pixel, area.LocalToWorld);
        Drag(PointOf(picker.Position), PointOf(target));
        Step();
    }

    /// <summary>Saves the character to a file and builds it again from there, as a replay does.</summary>
    public void Rebuild(string file)
    {
        var rig = CharScripts.instance;
        rig.SaveCharacterData(file);
        Step();
        rig.ChooseSavedCharacter(file, SaveAndLoadData.ReadSoundCharacter(file)!);
        Stage.Load("ChooseFloorScene");
        Until(
            () => Scene == "ChooseFloorScene" && rig.hasInitedHair && rig.ListMyHair.Count > 0 && !rig.ListMyHair[0].IsDestroyed,
            what: "the character to be rebuilt");
    }
}
