/*
 * Tests how the content loader hands sprites, wigs and clothes over, and how many users each key
 * has afterwards. Finish serves the calls that answer through a callback and waits for the loading
 * panel to close, while Run serves those that return a task. Choose builds on Finish and answers
 * the sprite, or null when none arrived. UsersOf reads the count from the content backend, which
 * shows whether something was released.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game.Tests;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly Player player = new();

    public ContentLoaderTests() => player.Until("HomeScene");

    private static AddressableManager Loader => AddressableManager.instance;

    private static bool ShowsError => GameManager.instance.errorPopup.Object.IsActiveInScene;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADownloadFailsPolitelyOfflineAndComesFromTheCacheAfterARestart()
    {
        Assert.NotNull(Choose(Hat, 7));
        player.IsOffline = true;
        player.Restart();
        player.Until("HomeScene");

        Assert.NotNull(Choose(Hat, 7));
        Assert.False(ShowsError);
        Assert.Null(Choose(Hat, 8));
        Assert.True(ShowsError);
        // The failed choice of hat 8 has still let go of hat 7, which was held before it.
        Assert.Equal(0, UsersOf("hat7"));
    }

    [Fact]
    public void AHeldSpriteIsHandedOverAtOnceAndOverlappingDownloadsLeaveOneHeld()
    {
        var first = Choose(Hat, 7);
        Sprite? again = null;
        // Called directly, with no step of the game in between, so the callback must have run
        // before the call returns.
        Loader.LoadSingleSprite(Hat, 7, sprite => again = sprite);
        Assert.Same(first, again);
        Assert.False(GameManager.instance.loadingPanel.IsActive);

        // Nothing waits for hat 8, so its download may still be under way when hat 9 is chosen.
        // Whichever arrives last, the three may have one user between them.
        App.Call(() => Loader.LoadSingleSprite(Hat, 8, _ => { }));
        Choose(Hat, 9);
        Assert.Equal(1, UsersOf("hat7") + UsersOf("hat8") + UsersOf("hat9"));
    }

    [Fact]
    public void ACountedSpriteIsReleasedWithItsLastUser()
    {
        App.Call(() => Loader.LoadStackSprite(Flower, 9, (_, _) => { }));
        Finish(() => Loader.LoadStackSprite(Flower, 9, (_, _) => { }));

        Loader.ReleaseStackSprite(Flower, 9);
        Assert.Equal(1, UsersOf("flower9"));
        Loader.ReleaseStackSprite(Flower, 9);
        // One release more than there were loads must leave the count at 0.
        Loader.ReleaseStackSprite(Flower, 9);
        Assert.Equal(0, UsersOf("flower9"));
    }

    [Fact]
    public void AWigWhoseBackIsMissingIsNotHandedOver()
    {
        Finish(() => Loader.LoadWig(5, hasBackHair: true, (_, _) => Assert.Fail("Half a wig was handed over.")));

        Assert.True(ShowsError);
        // The front of the wig must be released as well when its back fails, and no wig counts as
        // current.
        Assert.Equal((-1, 0), (Loader.currentWigIndex, UsersOf("wig5")));
    }

    [Fact]
    public void TheOlderFormsLoadAndHoldAsTheLiveOnesDo()
    {
        var (arrived, failures, puttings) = ((Sprite?)null, 0, 0);
        Loader.OnLoadingItemSuccessfully += sprite => arrived = sprite;
        Loader.OnLoadingItemFailed += () => failures++;
        Run(() => Loader.LoadItemSprite("hat7"));
        Run(() => Loader.LoadItemSprite("hat999"));
        // The missing hat raises the failure event once and leaves the earlier sprite in place.
        // This older form keeps no hold on what it loads.
        Assert.Equal(("hat7", 1, 0), (arrived?.Name, failures, UsersOf("hat7")));

        Sprite? front = null;
        SpineAtlasAssetHolder? outfit = null;
        App.Call(() => Loader.StartRoutine(Loader.LoadWigCoroutine(3, hasBackHair: false, (wig, _) => front = wig)));
        App.Call(() => Loader.StartRoutine(Loader.LoadClothesCoroutine(2, 42, holder => outfit = holder)));
        player.Until(() => front is not null && outfit is not null);
        Assert.Equal((3, 42), (Loader.currentWigIndex, Loader.currentClothesIndex));

        Run(() => Loader.ChangeClothes(2, 42, default, () => puttings++, showLoadingPanel: true));
        // Clothes 42 are already current, so asking for them again does not call back. The failed
        // request for 45 below leaves 42 current.
        Assert.Equal(0, puttings);
        player.IsOffline = true;
        Run(() => Loader.ChangeClothes(5, 45, default, () => puttings++, showLoadingPanel: true));
        Assert.Equal((0, 42, true), (puttings, Loader.currentClothesIndex, ShowsError));
    }

    private static int UsersOf(string key) => Services.Backend.Content.UsersOf(key);

    private Sprite? Choose(ResourceItemType kind, int index)
    {
        Sprite? chosen = null;
        Finish(() => Loader.LoadSingleSprite(kind, index, sprite => chosen = sprite));
        return chosen;
    }

    private void Run(Func<Task> request)
    {
        Task? running = null;
        App.Call(() => running = request());
        player.Until(() => running!.IsCompleted);
    }

    private void Finish(Action request)
    {
        // The request has to open the panel during this call, or the wait ends at once, as it may
        // for a sprite already held. The extra step lets work left for the next frame run.
        App.Call(request);
        player.Until(() => !GameManager.instance.loadingPanel.IsActive);
        player.Step();
    }
}
