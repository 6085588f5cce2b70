namespace Lumadine.Game;

/// <summary>Changes the pictures on the character's slots: clothes, head, eyebrows and eye lenses.</summary>
public sealed class AtlasRegionLoader : Component
{
    private static readonly string[] sides = ["R", "L"];

    private SkeletonAnimation? skeletonAnimation;

    /// <summary>The current scene's. In a scene without one it is an idle one that changes nothing.</summary>
    public static AtlasRegionLoader instance =>
        Singleton<AtlasRegionLoader>.OrNull ?? new SceneObject("").Add(new AtlasRegionLoader());

    /// <summary>The material of the current character's face, which the make-up painter paints on.</summary>
    public static Material HeadMaterial => Resources.Material($"Makeup/FaceAtlas/{HeadRegion}_Material");

    /// <summary>The materials of the two eyebrows that the character wears.</summary>
    public static IEnumerable<Material> EyeBrowMaterials =>
        sides.Select(side => Resources.Material($"{EyeBrowFolder}/{EyeBrowRegion(side)}_Material"));

    private static bool IsBoy => GlobalValue.GameCharacterType() == CharacterType.Boy;

    private static string Gender => IsBoy ? "B" : "G";

    private static string OwnSkin => Gender + GlobalValue.CurrentSkinIndex();

    private static string HeadRegion => $"{OwnSkin}_Head";

    private static string EyeBrowFolder => IsBoy ? "Makeup/EyeBrow_Boy" : "Makeup/EyeBrow_Girl";

    /// <summary>The slots that an outfit fills, each with its region. A missing piece has the clear region 0.</summary>
    public static IEnumerable<(string Slot, string Region)> SlotList(CharacterType wearer, int position, ClothesCut cut)
    {
        int number = wearer == CharacterType.SantaClaus ? position : position + 1;
        IEnumerable<(string, string)> Pair(string slot, string region, bool isWorn) =>
            sides.Select(side => ($"{side}_{slot}", $"{side}_{region}_{(isWorn ? number : 0)}"));

        return wearer switch
        {
            CharacterType.Boy =>
            [
                ("Shirt_1", $"Shirt_{number}"),
                .. Pair("Shirt_1", "Shirt", cut.HasTopHand),
                .. Pair("Shirt_B_7", "Shirt_B", cut.HasBotHand),
            ],
            CharacterType.Girl =>
            [
                ("Dress", $"Dress_{number}"),
                .. Pair("Dress_Up", "Dress", cut.HasTopHand),
                .. Pair("Dress", "Dress", cut.HasTopHand),
                .. Pair("Dress_A_11", "Dress_A", cut.HasBotHand),
                .. Pair("Wing", "Wing", cut.HasWing),
            ],
            _ =>
            [
                ("Shirt_0", $"Shirt_{number}"),
                .. Pair("B_Shirt_0", "B_Shirt", cut.HasTopHand),
                .. Pair("A_Shirt_0", "A_Shirt", cut.HasBotHand),
            ],
        };
    }

    public void SetSkeletonAnim(SkeletonAnimation? skeAnimation) => skeletonAnimation = skeAnimation;

    /// <summary>The catalogue index of an entry in the current character's clothes list.</summary>
    public int GetClothesIndex(int clothesIndexForCharacter) =>
        ResourceItemData.Current[ResourceItemType.Clothes][clothesIndexForCharacter].itemIndex;

    public void RequestChangeClothes(
        int clothesIndexForCharacter, ClothesCut cut, Action? scriptAction, bool showLoadingPanel) =>
        StartRoutine(AddressableManager.instance.ChangeClothesCoroutine(
            clothesIndexForCharacter, GetClothesIndex(clothesIndexForCharacter), cut, scriptAction, showLoadingPanel));

    public void ChangeClothes(SpineAtlasAssetHolder SpineHolder, int clothesIndex, ClothesCut cut)
    {
        foreach (var (slot, region) in SlotList(GlobalValue.GameCharacterType(), clothesIndex, cut))
        {
            Remap(slot, SpineHolder.Atlas, region);
        }
    }

    /// <summary>Gives the character its bare face back.</summary>
    public void ChangeHead()
    {
        HeadMaterial.MainTexture = Resources.Texture($"Makeup/FaceAtlas/FaceImage/{HeadRegion}");
        Remap("Head", "Makeup/FaceAtlas", HeadRegion);
    }

    /// <summary>By position in the character's list: 0 is its own. Any recolouring is undone.</summary>
    public void ChangeEyeBrow(int eyeBrowIndex)
    {
        GlobalValue.currentEyeBrow = eyeBrowIndex;
        foreach (string side in sides)
        {
            string region = EyeBrowRegion(side);
            var material = Resources.Material($"{EyeBrowFolder}/{region}_Material");
            material.MainTexture = Resources.Texture($"{EyeBrowFolder}/EyeBrowImage/{region}");
            Remap($"{side}_EyeBrown", EyeBrowFolder, region);
        }
    }

    /// <summary>0 is the character's own eyes; the other lenses are the same for everyone.</summary>
    public void ChangeEyeLens(int eyeLensIndex)
    {
        foreach (string side in sides)
        {
            Remap($"{side}_Eye", "Makeup/EyeLens", $"{(eyeLensIndex == 0 ? OwnSkin : "B1")}_{side}_Eye_{eyeLensIndex}");
        }
    }

    protected override void OnCreate() => Singleton<AtlasRegionLoader>.Replace(this);

    private static string EyeBrowRegion(string side) =>
        $"{(GlobalValue.currentEyeBrow == 0 ? OwnSkin : $"{Gender}1")}_{side}_EyeBrown_{GlobalValue.currentEyeBrow}";

    private void Remap(string slot, string folder, string region) =>
        Remap(slot, SpriteAtlas.Load($"{folder}/{region}_Atlas"), region);

    private void Remap(string slot, SpriteAtlas atlas, string region) =>
        skeletonAnimation.OrNull()?.Skeleton.Slot(slot).Attachment = atlas[region];
}
