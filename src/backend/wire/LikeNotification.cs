namespace Lumadine.Backend;

/// <summary>What a picture's owner is told about a like.</summary>
public sealed record LikeNotification(string ImageID, string UserID, string PhotoURL, string Username)
{
    public const string Function = "sendLikeImageNotification";
}
