/*
 * Keeps the player's id, nickname and avatar choice in App.Settings and reads them from there at
 * each request. A typed nickname goes through TryUpdateUserName, which checks it, tidies it and
 * only then stores it. The avatar is a stored type plus, for a built-in one, a stored name; a
 * photo lies in AvatarFile instead. OwnAvatar brings these together into one sprite.
 */
using static Lumadine.Game.LocalizationKeyEnum;

namespace Lumadine.Game;

// Who the player is online. Nobody signs in: the id is made on the device.
public sealed partial class SocialManager
{
    public const string USER_ID_KEY = "firebaseUserId";
    public const string USER_NAME_KEY = "firebaseUserName";
    public const string PROFILE_AVATAR_TYPE = "profile_avatar_type";
    public const string PROFILE_AVATAR_NAME_PATH = "profile_avatar_name";
    public const string DefaultAvatarName = "avatar_change";

    private const string OpenedKey = "OpenSocial";

    /// <summary>
    /// One fixed path serves both CAMERA and GALLERY, so OwnAvatar finds the photo without a stored
    /// name.
    /// </summary>
    public static string AvatarFile => Path.Combine(App.DataFolder, "avatar", "avatar.jpg");

    /// <summary>
    /// Parsed on first use, then kept in the property's backing field.
    /// </summary>
    public IReadOnlyList<string> LIST_NAMES_SAMPLE =>
        field ??= FieldJson.Read<string[]>(Resources.Text("Social/Nicknames"))!;

    public Sprite DefaultAvatar => Resources.Sprite($"Social/Avatar/{DefaultAvatarName}");

    public bool HasOpenedSocial
    {
        get => App.Settings.GetInt(OpenedKey) == 1;
        set
        {
            App.Settings.SetInt(OpenedKey, value ? 1 : 0);
            App.Settings.Save();
        }
    }

    public static string RemoveAbnormalCharacteres(string text) => PlayerName.OnlyNameCharacters(text);

    public string SocialUserID() => App.Settings.GetString(USER_ID_KEY);

    public bool HasSocialUserID() => SocialUserID().Length > 0;

    /// <summary>
    /// Replaces any id already stored, so ask HasSocialUserID first: ImageDetail.IsOwn compares
    /// owners with this id, and pictures uploaded under the former one would count as a stranger's.
    /// </summary>
    public void UpdateSocialUserID() => App.Settings.SetString(USER_ID_KEY, GenerateRandomUserID());

    /// <summary>
    /// The "N" format gives 32 lowercase hex digits without dashes, the form ImageDetail.IsId
    /// demands; records with an owner id in another form are dropped by ImageDetail.From.
    /// </summary>
    public string GenerateRandomUserID() => Guid.NewGuid().ToString("N");

    public string SocialUserName() => App.Settings.GetString(USER_NAME_KEY);

    public bool HasSocialUserName() => SocialUserName().Length > 0;

    public void UpdateSocialUserName(string name) => App.Settings.SetString(USER_NAME_KEY, name);

    public string GenerateRandomName() => Chance.Pick(LIST_NAMES_SAMPLE);

    public bool IsValidUserName(string name) => PlayerName.HasOnlyNameCharacters(name);

    /// <summary>Stores a typed nickname, in the form the server keeps, or tells the player what is wrong with it.</summary>
    public bool TryUpdateUserName(string typed)
    {
        // Either fault leaves the stored name untouched, and the false result keeps NamePopup open
        // for another try.
        switch (PlayerName.FaultOf(typed))
        {
            case NameFault.Length:
                ShowErrorPopup(Error_Title, Name_Length_Condition_Title);
                return false;
            case NameFault.Character:
                ShowErrorPopup(Invalid_Character_Title, Name_Character_Condition_Title);
                return false;
        }

        UpdateSocialUserName(PlayerName.Tidy(typed));
        return true;
    }

    /// <summary>
    /// The fallback of -1 tells a type that was never stored from NONE, which is 0 and counts as a
    /// choice made.
    /// </summary>
    public bool HasSocialAvatar() => App.Settings.GetInt(PROFILE_AVATAR_TYPE, -1) != -1;

    public int GetProfileAvatarType() => App.Settings.GetInt(PROFILE_AVATAR_TYPE);

    public void SetProfileAvatarType(ProfileAvatarType type)
    {
        App.Settings.SetInt(PROFILE_AVATAR_TYPE, (int)type);
        App.Settings.Save();
    }

    public string GetProfileAvatarName_Path() => App.Settings.GetString(PROFILE_AVATAR_NAME_PATH);

    /// <summary>
    /// OwnAvatar reads this name only for the type NORMAL, so a change of built-in avatar needs
    /// both the type and the name set.
    /// </summary>
    public void SetProfileAvatarName_Path(string name)
    {
        App.Settings.SetString(PROFILE_AVATAR_NAME_PATH, name);
        App.Settings.Save();
    }

    /// <summary>A built-in avatar; the default one for a name that is not packaged.</summary>
    public Sprite GetAvatarByName(string name) =>
        Resources.FindSprite($"Social/Avatar/{name}") ?? DefaultAvatar;

    /// <summary>The player's avatar; the default one when there is none, or its file is damaged.</summary>
    public Sprite OwnAvatar() => (ProfileAvatarType)GetProfileAvatarType() switch
    {
        ProfileAvatarType.NORMAL => GetAvatarByName(GetProfileAvatarName_Path()),
        ProfileAvatarType.CAMERA or ProfileAvatarType.GALLERY
            when Bitmap.TryDecode(FileWriter.TryRead(AvatarFile)) is { } picture => new Sprite(picture),
        _ => DefaultAvatar,
    };
}
