/*
 * Keeps one fixed table from text keys to English strings and hands them out by key.
 * SetLocalizedText asks for its entry when its label starts and again on each ReloadText. The
 * table is built once, when the class is first used, and nothing here changes it afterwards.
 */
using static Lumadine.Game.LocalizationKeyEnum;

namespace Lumadine.Game;

/// <summary>The English texts of dialogs and labels.</summary>
public static class LocalizationManager
{
    /// <summary>
    /// The static using lets the keys stand without their enum's name. Index initializers let a
    /// repeated key silently replace the earlier text, where Add would throw.
    /// </summary>
    private static readonly Dictionary<LocalizationKeyEnum, string> listLanguage = new()
    {
        [Success_Title] = "Success",
        [Error_Title] = "Error",
        [Network_Error_Content] = "No internet, please check your internet connection.",
        [Unknow_Error_Content] = "There are unexpected errors, please reset the game",
        [Confirm_Button] = "CONFIRM",
        [Network_Error_Title] = "Network Error",
        [Too_Short_Name_Title] = "Your name is too short",
        [Too_Long_Name_Title] = "Your name is too long",
        [Name_Length_Condition_Title] = "Username must be 4-16 characters",
        [Invalid_Character_Title] = "Invalid character",
        [Name_Character_Condition_Title] = "Username must contains only letters, digits, space or underscore.",
        [Permission_Require_Title] = "Permission require",
        [Permission_Camera_Content] = "Please check the app permission access Camera in Settings.",
        [Permission_Gallery_Content] = "Please check the app permission access Gallery in Settings.",
        [Maintenance_Title] = "Maintenance",
        [Maintenance_Content] = "This feature is under maintenance. Please try again later.",
        [New_UserName] = "Enter new username",
        [UserName] = "Username",
        [InfoTitle] = "Info",
        [Our_Games] = "Our Games",
        [Shampoo_Room] = "Shampoo Room",
        [Hair_Room] = "Hair Room",
        [Makeup_Room] = "Makeup Room",
        [Clothes_Room] = "Clothes Room",
        [Photograph] = "Photograph",
        [Already_Shared_Photo_Content] = "This photo has been shared!",
        [Ask_Create_Social_Acc_And_Share_Photo_Content] = "Create social account and share this image ?",
        [Ask_Share_Photo_Content] = "Share this photo with everyone ?",
        [Limit_Image_Social_Content] = "Limit Image In Social!",
    };

    /// <summary>
    /// A key without an entry throws KeyNotFoundException instead of giving a blank text, so a new
    /// enum member needs a row above before a label uses it.
    /// </summary>
    public static string GetLocalizedText(LocalizationKeyEnum key) => listLanguage[key];
}
