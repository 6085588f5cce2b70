/*
 * Replays the selected photo's character after making sure that its clothes and wig are in the
 * cache. A click runs Prepare, which reads the record, fetches each key in turn and calls Replay
 * only when all of them succeeded. Replay then closes the loading layer over the screen, and the
 * layer's event loads the floor choice scene.
 */
namespace Lumadine.Game;

/// <summary>Starts the salon again with the selected photo's character, once its clothes and wig are here.</summary>
public sealed class PlayImageButton : FlowMenuButton
{
    /// <summary>
    /// Set before the first await, so a second click cannot start another run. Only a failed fetch
    /// clears it; after a success it stays set while the scene changes.
    /// </summary>
    private bool isBusy;

    public required SceneObject greyBG { get; init; }

    public override void OnClickButton()
    {
        if (!isBusy)
        {
            Prepare(GlobalValue.CurrentImageFileName).Forget();
        }
    }

    /// <summary>
    /// A record without a wig has index -1, which becomes 0, so wig 0 is fetched for it. A wig with
    /// back hair adds a third key.
    /// </summary>
    private static List<string> KeysFor(CharacterDataJson record)
    {
        int wig = Math.Max(record.WigIndex, 0);
        string clothes = ClothesCut.HolderKey(CharacterDataJson.TypeOf(record.CharacterNo), record.ClothesIndex);
        List<string> keys = [clothes, Downloads.KeyOf(ResourceItemType.Wig, wig)];
        return GlobalValue.WigHasBackHair(wig) ? [.. keys, Downloads.BackHairKeyOf(wig)] : keys;
    }

    /// <summary>Gets an item into the cache, where the rig will find it.</summary>
    private static async Task<bool> Fetch(string key)
    {
        if (await Downloads.IsOnDevice(key))
        {
            return true;
        }
        if (!GameManager.instance.IsInternetAvailable() || await Downloads.Load(key, file => file) is null)
        {
            return false;
        }
        // The loaded value is not used here; loading only brings the item into the cache, so the
        // hold on it is given up at once.
        Downloads.Release(key);
        return true;
    }

    /// <summary>Changes nothing until the replay is sure to start.</summary>
    private async Task Prepare(string fileName)
    {
        if (SaveAndLoadData.ReadSoundCharacter(fileName) is not { } record)
        {
            GameManager.instance.ShowDamagedCharacterError();
            return;
        }
        isBusy = true;
        GameManager.instance.ShowLoading();
        foreach (string key in KeysFor(record))
        {
            if (!await Fetch(key))
            {
                isBusy = false;
                GameManager.instance.ShowNetworkError();
                return;
            }
        }
        GameManager.instance.HideLoading();
        // The button may have been destroyed during the awaits, and then the replay must not
        // start.
        if (!IsDestroyed)
        {
            Replay(fileName, record);
        }
    }

    private void Replay(string fileName, CharacterDataJson record)
    {
        base.OnClickButton();
        greyBG.IsActive = true;
        CharScripts.instance.ChooseSavedCharacter(fileName, record);
        // Subscribed before the layer starts, so its finish cannot be missed.
        LoadingLayer.instance.OnFinishClosing += LoadFloorChoice;
        LoadingLayer.instance.StartLoadingLayer();
        Hub.CloseMenu();
    }

    private void LoadFloorChoice()
    {
        // The layer is shared, so without this a later closing would load the floor scene again.
        LoadingLayer.instance.OnFinishClosing -= LoadFloorChoice;
        Stage.Load("ChooseFloorScene");
    }
}
