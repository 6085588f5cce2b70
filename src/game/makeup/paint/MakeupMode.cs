namespace Lumadine.Game;

/// <summary>The face painter's tool.</summary>
public enum MakeupMode
{
    None = 0,
    Brush = 1,
    Eraser = 2,
    SoftEraser = 3,
}
