namespace Lumadine.Game;

/// <summary>
/// Loads items behind the loading panel, and holds those that are in use so that choosing one again costs nothing.
/// A held item is handed over within the call. A failed download shows the network error and calls nobody back.
/// </summary>
public sealed partial class AddressableManager : Component
{
    private readonly Dictionary<ResourceItemType, (int Index, Sprite Sprite)> singleSpriteDict = [];
    private readonly Dictionary<(ResourceItemType Kind, int Index), (int Users, Sprite Sprite)> stackSpriteDict = [];
    private (int Index, Sprite Front, Sprite? Back)? wig;

    public static AddressableManager instance => Singleton<AddressableManager>.Instance;

    /// <summary>The wig whose sprites are held, or -1.</summary>
    public int currentWigIndex => wig?.Index ?? -1;

    /// <summary>For kinds of which one is shown at a time: the kind's previous sprite is released.</summary>
    public void LoadSingleSprite(ResourceItemType resourceItemType, int itemIndex, Action<Sprite> scriptAction)
    {
        if (singleSpriteDict.TryGetValue(resourceItemType, out var held) && held.Index == itemIndex)
        {
            scriptAction(held.Sprite);
            return;
        }
        ReleaseSingleSprite(resourceItemType);
        Download(resourceItemType, itemIndex, sprite =>
        {
            // An overlapping download may have filled the slot meanwhile.
            ReleaseSingleSprite(resourceItemType);
            singleSpriteDict[resourceItemType] = (itemIndex, sprite);
            scriptAction(sprite);
        }).Forget();
    }

    /// <summary>For kinds of which several are shown at once: each success counts one more user.</summary>
    public void LoadStackSprite(ResourceItemType resourceItemType, int itemIndex, Action<Sprite, int> scriptAction)
    {
        var item = (resourceItemType, itemIndex);
        void HandOver()
        {
            var (users, sprite) = stackSpriteDict[item];
            stackSpriteDict[item] = (users + 1, sprite);
            scriptAction(sprite, itemIndex);
        }

        if (stackSpriteDict.ContainsKey(item))
        {
            HandOver();
            return;
        }
        Download(resourceItemType, itemIndex, sprite =>
        {
            if (!stackSpriteDict.TryAdd(item, (0, sprite)))
            {
                Downloads.Release(sprite);
            }
            HandOver();
        }).Forget();
    }

    public void ReleaseStackSprite(ResourceItemType resourceItemType, int itemIndex)
    {
        var item = (resourceItemType, itemIndex);
        if (stackSpriteDict.Remove(item, out var held) && held.Users > 1)
        {
            stackSpriteDict[item] = (held.Users - 1, held.Sprite);
        }
        else
        {
            Downloads.Release(held.Sprite);
        }
    }

    /// <summary>Hands over the front sprite and, for a wig with back hair, the back one.</summary>
    public void LoadWig(int wigIndex, bool hasBackHair, Action<Sprite, Sprite?> scriptAction) =>
        LoadWigAsync(wigIndex, hasBackHair, scriptAction).Forget();

    /// <summary>As <see cref="LoadWig"/>, and answers whether the wig came.</summary>
    public async Task<bool> LoadWigAsync(int wigIndex, bool hasBackHair, Action<Sprite, Sprite?> scriptAction)
    {
        if (wig is { } held && held.Index == wigIndex)
        {
            scriptAction(held.Front, held.Back);
            return true;
        }
        GameManager.instance.ShowLoading();
        ReleaseWig();
        var front = await Downloads.LoadSprite(Downloads.KeyOf(ResourceItemType.Wig, wigIndex));
        var back = hasBackHair ? await Downloads.LoadSprite(Downloads.BackHairKeyOf(wigIndex)) : null;
        if (front is null || (hasBackHair && back is null))
        {
            Downloads.Release(front ?? back);
            GameManager.instance.ShowNetworkError();
            return false;
        }
        GameManager.instance.HideLoading();
        ReleaseWig();
        wig = (wigIndex, front, back);
        scriptAction(front, back);
        return true;
    }

    protected override void OnCreate() => Singleton<AddressableManager>.KeepFirstAcrossScenes(this);

    private static async Task Download(ResourceItemType kind, int itemIndex, Action<Sprite> arrived)
    {
        GameManager.instance.ShowLoading();
        if (await Downloads.LoadSprite(Downloads.KeyOf(kind, itemIndex)) is not { } sprite)
        {
            GameManager.instance.ShowNetworkError();
            return;
        }
        GameManager.instance.HideLoading();
        arrived(sprite);
    }

    private void ReleaseSingleSprite(ResourceItemType kind)
    {
        singleSpriteDict.Remove(kind, out var held);
        Downloads.Release(held.Sprite);
    }

    private void ReleaseWig()
    {
        Downloads.Release(wig?.Front);
        Downloads.Release(wig?.Back);
        wig = null;
    }
}
