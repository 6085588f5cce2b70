namespace Lumadine.Game;

/// <summary>The one-shot tutorial that is under way in the online gallery.</summary>
public enum SocialTutorialType
{
    NONE = 0,
    DELETE_TIMELINE_IMAGE = 1,
}
