namespace Lumadine.Game;

/// <summary>Paints and erases make-up where the pointer is held on the face. The paint stays when it is destroyed.</summary>
public class MakeupPaint : Component
{
    private const int WideRadius = 20;
    private const int NarrowRadius = 10;

    /// <summary>A stroke's line is stamped at every so many points.</summary>
    private const int StampSpacing = 7;

    private Texture drawingTexture = null!;
    private PaintedFace face = null!;
    private FacePattern? pattern;
    private int brushSize;

    /// <summary>Where the stroke was in the last frame, if it was on the face.</summary>
    private (int X, int Y)? pixelUVOld;

    /// <summary>A square of one unit that is scaled and placed over the face's texture.</summary>
    public required SceneObject FaceMesh { get; init; }

    public MakeupMode drawMode { get; private set; }

    public void SetUpPattern(Texture patternTexture, int offsetY, bool isRotateFace, MakeupType makeupType)
    {
        pattern = FacePattern.On(face.Shown, patternTexture.Read(), offsetY, isRotateFace, makeupType);
        (drawMode, brushSize) = (MakeupMode.Brush, WideRadius);
    }

    public void SetUpEraser(bool isUsingCottonPad) => (drawMode, brushSize) =
        isUsingCottonPad ? (MakeupMode.Eraser, WideRadius) : (MakeupMode.SoftEraser, NarrowRadius);

    public void DisablePaint() => drawMode = MakeupMode.None;

    /// <summary>Takes the face as it was left, and has the character show a copy that can be painted.</summary>
    protected override void OnCreate()
    {
        var material = AtlasRegionLoader.HeadMaterial;
        var shown = material.MainTexture!.Read();
        face = GlobalValue.facePixels.Length == shown.Pixels.Length
            ? new(shown, GlobalValue.facePixels, GlobalValue.chicPixels, GlobalValue.eyeShadowPixels)
            : new(shown);
        material.MainTexture = drawingTexture = new Texture(shown);
    }

    protected override void Update() => MousePaint();

    protected override void OnDestroy() =>
        (GlobalValue.facePixels, GlobalValue.chicPixels, GlobalValue.eyeShadowPixels) =
        (face.clearPixels, face.chicPixels, face.eyeShadowPixels);

    /// <summary>From fractions of the upright face to fractions of its texture.</summary>
    protected virtual Vector2 ToTexture(Vector2 uv) => uv;

    private void MousePaint()
    {
        var uv = FaceMesh.ToLocal(Pointer.WorldPosition) + Rect.Unit.Centre;
        if (drawMode == MakeupMode.None || !Pointer.IsDown || !Rect.Unit.Contains(uv))
        {
            pixelUVOld = null;
            return;
        }
        var pixel = ToTexture(uv) * drawingTexture.Size;
        var pixelUV = ((int)pixel.X, (int)pixel.Y);
        Apply(pixelUV);
        Walk(pixelUVOld ?? pixelUV, pixelUV);
        pixelUVOld = pixelUV;
        drawingTexture.Apply();
        string sound = drawMode == MakeupMode.Brush ? "Sound/MakeUpBrush" : "Sound/Eraser";
        SoundController.instance.PlaySoundEffect(Resources.Clip(sound));
        MakeUpController.instance.FinishTutorial();
    }

    /// <summary>Follows a line one axis at a time.</summary>
    private void Walk((int X, int Y) point, (int X, int Y) end)
    {
        var (across, up) = (Math.Abs(end.X - point.X), Math.Abs(end.Y - point.Y));
        int error = across - up;
        for (int visited = 2; visited <= across + up + 1; visited++)
        {
            if (point.Y == end.Y || (point.X != end.X && 2 * error > -up))
            {
                point.X += Math.Sign(end.X - point.X);
                error -= up;
            }
            else
            {
                point.Y += Math.Sign(end.Y - point.Y);
                error += across;
            }
            if (visited % StampSpacing == 0)
            {
                Apply(point);
            }
        }
    }

    private void Apply((int X, int Y) point)
    {
        switch (drawMode)
        {
            case MakeupMode.Brush:
                face.DrawPatternCircle(point.X, point.Y, brushSize, pattern!);
                break;
            case MakeupMode.Eraser:
                face.EraseWithImage(point.X, point.Y, brushSize);
                break;
            case MakeupMode.SoftEraser:
                face.SoftEraseWithImage(point.X, point.Y, brushSize);
                break;
        }
    }
}
