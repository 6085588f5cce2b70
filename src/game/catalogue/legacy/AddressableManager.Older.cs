namespace Lumadine.Game;

// Older forms of the loader's operations, which no screen uses any more. Each goes the live way underneath.
public sealed partial class AddressableManager
{
    public event Action<Sprite>? OnLoadingItemSuccessfully;

    public event Action? OnLoadingItemFailed;

    /// <summary>Answers through the two events, with no panel, and holds nothing.</summary>
    public async Task LoadItemSprite(string itemName)
    {
        if (await Downloads.LoadSprite(itemName) is not { } sprite)
        {
            OnLoadingItemFailed?.Invoke();
            return;
        }
        Downloads.Release(sprite);
        OnLoadingItemSuccessfully?.Invoke(sprite);
    }

    public IEnumerator<Wait> LoadWigCoroutine(int wigIndex, bool hasBackHair, Action<Sprite, Sprite?> scriptAction)
    {
        yield return Wait.For(LoadWigAsync(wigIndex, hasBackHair, scriptAction));
    }

    /// <summary>
    /// Puts an outfit on as a task. The outfit already held is put on again at once, without the action.
    /// A failure leaves the old outfit held, as the live routine does.
    /// </summary>
    public async Task ChangeClothes(
        int clothesIndexForCharacter, int clothesIndex, ClothesCut cut, Action? scriptAction, bool showLoadingPanel)
    {
        bool isHeld = clothesIndex == currentClothesIndex;
        if (await HoldClothes(clothesIndexForCharacter, clothesIndex, showLoadingPanel) is { } holder)
        {
            AtlasRegionLoader.instance.ChangeClothes(holder, clothesIndexForCharacter, cut);
            if (!isHeld)
            {
                scriptAction?.Invoke();
            }
        }
    }

    /// <summary>Hands an outfit over without putting it on.</summary>
    public async Task LoadClothes(
        int clothesIndexForCharacter, int clothesIndex, Action<SpineAtlasAssetHolder> scriptAction)
    {
        if (await HoldClothes(clothesIndexForCharacter, clothesIndex, showLoadingPanel: true) is { } holder)
        {
            scriptAction(holder);
        }
    }

    public IEnumerator<Wait> LoadClothesCoroutine(
        int clothesIndexForCharacter, int clothesIndex, Action<SpineAtlasAssetHolder> scriptAction)
    {
        yield return Wait.Frame;
        yield return Wait.For(LoadClothes(clothesIndexForCharacter, clothesIndex, scriptAction));
    }
}
