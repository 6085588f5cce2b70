namespace Lumadine.Game;

/// <summary>Another player's timeline, which lies over the pages until its back button is pressed.</summary>
public sealed class UserTimeline : TimelinePage
{
    public static UserTimeline? instance => Singleton<UserTimeline>.OrNull;

    public required Button backBtn { get; init; }

    public void InitUserTimeline(string userId, string username)
    {
        nameText.Value = username;
        StartRoutine(CacheManager.instance.LoadAvatar(userId, avatar => iconAvatar.Sprite = avatar ?? Social.DefaultAvatar));
        Load(userId);
    }

    protected override void OnCreate() => Singleton<UserTimeline>.KeepFirst(this);

    protected override void Start() => backBtn.Clicked += Object.Destroy;
}
