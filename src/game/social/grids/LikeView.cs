namespace Lumadine.Game;

/// <summary>The heart and the count of a picture, wherever it is shown.</summary>
public sealed class LikeView : Component
{
    public required Button likeBtn { get; init; }

    public required SceneObject iconLike { get; init; }

    public required SceneObject iconUnlike { get; init; }

    public required Text txtLikeCount { get; init; }

    /// <summary>Without a picture there is nothing to like.</summary>
    public void Show(ImageDetail? picture)
    {
        likeBtn.IsInteractable = picture is not null;
        iconLike.IsActive = picture is { l: true };
        iconUnlike.IsActive = !iconLike.IsActive;
        txtLikeCount.Value = $"{picture?.Likes}";
    }
}
