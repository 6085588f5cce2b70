/*
 * Guards the entry to the online gallery and runs a badge whose number grows by chance. Start
 * decides whether the button can be used and whether the badge counts. OpenSocial then checks
 * connection, name and avatar in that order, and the first one missing stops the way in.
 */
namespace Lumadine.Game;

/// <summary>The home screen's way into the online gallery, with its counting badge and its hint hand.</summary>
public sealed class SocialButtonScript : Component
{
    public const string NOTIQTYPREF = "notiqty";

    private const int FullBadge = 100;
    private const float CountSeconds = 0.25f;

    public required SceneObject tutorialHand { get; init; }

    public required SceneObject socialNoti { get; init; }

    public required Text notiQtyText { get; init; }

    private static SocialManager Social => SocialManager.instance;

    private static int NotiQty
    {
        get => App.Settings.GetInt(NOTIQTYPREF, 1);
        set => App.Settings.SetInt(NOTIQTYPREF, value);
    }

    private Button selfButton => Object.Get<Button>();

    public bool CanShowSocialButton() => Social.HasOpenedSocial || StoredPhotos.IsGalleryOpen;

    public void OpenSocial()
    {
        App.Settings.SetInt(GlobalValue.HasReachGalleryScene, 1);
        // Set before the checks, so even an attempt without a connection counts as opened and the
        // hint hand stays away.
        Social.HasOpenedSocial = true;
        tutorialHand.IsActive = false;
        if (!Social.RequireInternet())
        {
            return;
        }

        if (!Social.HasSocialUserName())
        {
            Social.ShowSetUserNamePopup();
        }
        else if (!Social.HasSocialAvatar())
        {
            Social.ShowChooseAvatarPopup(hasInitAvatar: false);
        }
        else
        {
            // The counting routine must stop before the reset, or it would go on raising the fresh
            // 1.
            StopAllRoutines();
            NotiQty = 1;
            socialNoti.IsActive = false;
            Social.OpenSocialScene(SocialPage.WORLD);
        }
    }

    public IEnumerator<Wait> IncreaseNotiQty()
    {
        socialNoti.IsActive = true;
        // The stored value may pass the limit: 98 raised by 3 is kept as 101, and at the next
        // start the loop is skipped and "99+" shows at once.
        while (NotiQty < FullBadge)
        {
            notiQtyText.Value = $"{NotiQty}";
            yield return Wait.Seconds(CountSeconds);
            NotiQty += Chance.Range(1, 5);
        }

        notiQtyText.Value = "99+";
        socialNoti.TweenScale(1.15f, 0.5f).Looped(backAndForth: true);
    }

    protected override void Start()
    {
        selfButton.Clicked += OpenSocial;
        selfButton.IsInteractable = CanShowSocialButton();
        tutorialHand.IsActive = selfButton.IsInteractable && !Social.HasOpenedSocial;
        if (selfButton.IsInteractable && Social.CheckInternet())
        {
            StartRoutine(IncreaseNotiQty());
        }
    }
}
