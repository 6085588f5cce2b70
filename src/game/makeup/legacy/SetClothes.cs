namespace Lumadine.Game;

/// <summary>The older way to dress a boy: each outfit is a skeleton of its own.</summary>
public sealed class SetClothes : Component
{
    public int clothesQty { get; init; }

    public SkeletonAnimation? selfSkeleton { get; set; }

    public void SetClothesByIndex(int clothesIndex)
    {
        if (clothesIndex < 0 || clothesIndex >= clothesQty)
        {
            return;
        }
        string path = $"Lumadine_Boy_Split/Lumadine_Clothes_{clothesIndex + 1}_SkeletonData";
        if (!Resources.Has($"{path}.json"))
        {
            Log.Warning($"The outfit {path} is not packaged; the boy keeps what he wears.");
            return;
        }
        var outfit = SkeletonData.Load(path);
        selfSkeleton?.DestroyNow();
        selfSkeleton = Object.Add(new SkeletonAnimation(outfit) { SortingOrder = selfSkeleton?.SortingOrder ?? 0 });
    }

    /// <summary>A negative mix duration leaves the skeleton's own.</summary>
    public void PlayClothesAnim(AnimEnum animEnum, bool isLoop, float mixDuration)
    {
        var entry = selfSkeleton?.State.SetAnimation(0, animEnum.ToString(), isLoop);
        if (mixDuration >= 0)
        {
            entry?.MixDuration = mixDuration;
        }
    }
}
