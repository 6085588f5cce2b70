namespace Lumadine.Game;

/// <summary>Where an avatar comes from. NORMAL is a built-in one.</summary>
public enum ProfileAvatarType
{
    NONE = 0,
    NORMAL = 1,
    CAMERA = 2,
    GALLERY = 3,
    PERMISSION_DENIED = 4,
}
