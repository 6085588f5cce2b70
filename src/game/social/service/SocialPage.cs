namespace Lumadine.Game;

/// <summary>The pages of the online gallery. FOLLOW is the liked pictures.</summary>
public enum SocialPage
{
    NONE = 0,
    WORLD = 1,
    TIMELINE = 2,
    RANK = 3,
    FOLLOW = 4,
    USER_TIMELINE = 5,
}
