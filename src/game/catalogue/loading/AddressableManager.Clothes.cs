namespace Lumadine.Game;

// One outfit is held at a time. It is known by its catalogue index, and loaded by its position in the wearer's list.
public sealed partial class AddressableManager
{
    private SpineAtlasAssetHolder? spineHolder;

    /// <summary>The catalogue index of the outfit that is held, or -1.</summary>
    public int currentClothesIndex { get; private set; } = -1;

    /// <summary>Loads an outfit, puts it on and runs the action. A failure leaves the old one held and worn.</summary>
    public IEnumerator<Wait> ChangeClothesCoroutine(
        int clothesIndexForCharacter, int clothesIndex, ClothesCut cut, Action? scriptAction, bool showLoadingPanel)
    {
        var loading = HoldClothes(clothesIndexForCharacter, clothesIndex, showLoadingPanel);
        yield return Wait.For(loading);
        if (loading.Result is { } holder)
        {
            AtlasRegionLoader.instance.ChangeClothes(holder, clothesIndexForCharacter, cut);
            scriptAction?.Invoke();
        }
    }

    private async Task<SpineAtlasAssetHolder?> HoldClothes(int position, int clothesIndex, bool showLoadingPanel)
    {
        if (clothesIndex == currentClothesIndex)
        {
            return spineHolder;
        }
        if (showLoadingPanel)
        {
            GameManager.instance.ShowLoading();
        }
        double startedAt = Time.RealNow;
        var holder = await SpineAtlasAssetHolder.Load(GlobalValue.GetClothesNameByIndex(position));
        Log.Error($"load from cloud clothes:{Time.RealNow - startedAt}");
        if (holder is null)
        {
            GameManager.instance.ShowNetworkError();
            return null;
        }
        if (showLoadingPanel)
        {
            GameManager.instance.HideLoading();
        }
        Downloads.Release(spineHolder?.Key);
        (spineHolder, currentClothesIndex) = (holder, clothesIndex);
        return holder;
    }
}
