/*
 * Shows the name, avatar and pictures of a player given by id. Whoever instantiates it must call
 * InitUserTimeline, which stores id and name before the parts that read them run; until then both
 * are empty.
 */
namespace Lumadine.Game;

/// <summary>Another player's timeline, which lies over the pages until its back button is pressed.</summary>
public sealed class UserTimeline : TimelinePage
{
    public static UserTimeline? instance => Singleton<UserTimeline>.OrNull;

    public required Button backBtn { get; init; }

    public string userId { get; private set; } = "";

    public string username { get; private set; } = "";

    public void InitUserTimeline(string userId, string username)
    {
        (this.userId, this.username) = (userId, username);
        InitInfo();
        Load(userId);
    }

    public void InitInfo()
    {
        ShowName();
        StartRoutine(ShowAvatar());
    }

    public void ShowName() => nameText.Value = username;

    /// <summary>
    /// The callback may bring null, in which case the default avatar is shown.
    /// </summary>
    public IEnumerator<Wait> ShowAvatar() =>
        CacheManager.instance.LoadAvatar(userId, avatar => iconAvatar.Sprite = avatar ?? Social.DefaultAvatar);

    protected override void OnCreate() => Singleton<UserTimeline>.KeepFirst(this);

    protected override void Start() => backBtn.Clicked += Object.Destroy;
}
