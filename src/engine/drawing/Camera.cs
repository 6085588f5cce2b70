namespace Lumadine.Engine;

/// <summary>Looks at the world around its object. The one enabled last fills the screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> onScreen = [];
    private static readonly Camera standIn = new SceneObject("Camera").Add(new Camera());

    public static Camera Main => onScreen.Count > 0 ? onScreen[^1] : standIn;

    /// <summary>World units from the middle of the picture to its top.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Background { get; set; } = Color.FromHex("FFE6F0");

    /// <summary>Anything with a higher sorting order is left out.</summary>
    public int HighestOrder { get; set; } = int.MaxValue;

    /// <summary>It only takes pictures, and never fills the screen.</summary>
    public bool IsOffScreen { get; init; }

    /// <summary>The part of the world that it shows on the screen.</summary>
    public Rect View => ViewAt(Screen.Width, Screen.Height);

    public Vector2 ScreenToWorld(Vector2 pixel) => View.At(pixel / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) / View.Size * Screen.Size;

    /// <summary>Takes an opaque picture of any size; its width decides how much is seen at the sides.</summary>
    public Bitmap Render(int width, int height) => App.Graphics.Capture(new FrameDrawer().Draw(this, width, height));

    internal Rect ViewAt(int width, int height) =>
        Rect.Around(Object.Position, new Vector2((float)width / height, 1) * 2 * HalfHeight);

    protected override void OnEnable()
    {
        if (!IsOffScreen)
        {
            onScreen.Add(this);
            Canvas.FitAll();
        }
    }

    protected override void OnDisable()
    {
        onScreen.Remove(this);
        Canvas.FitAll();
    }
}
