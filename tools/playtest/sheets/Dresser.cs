using Lumadine.Records;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Playtest;

/// <summary>Puts one item after another on the character of a fitting room, where the game first puts it.</summary>
internal sealed class Dresser(FittingRoom room)
{
    private SceneObject? hung;

    private static CharScripts Rig => CharScripts.instance;

    public void PutOn(ResourceItemProperty item, int position)
    {
        hung?.DestroyNow();
        switch (item.itemType)
        {
            case Clothes:
                WearClothes(position);
                break;
            case Wig:
                room.Await(done => AddressableManager.instance.LoadWig(
                    position, GlobalValue.WigHasBackHair(position), (front, back) =>
                    {
                        Rig.SetWigForPlayer(front, back, WigSpritePivot.IsHideBeardWithWig(position));
                        done();
                    }));
                break;
            case EyeBrow:
                AtlasRegionLoader.instance.ChangeEyeBrow(position);
                break;
            case EyeLens:
                AtlasRegionLoader.instance.ChangeEyeLens(position);
                break;
            default:
                room.Await(done => AddressableManager.instance.LoadSingleSprite(item.itemType, item.itemIndex, sprite =>
                {
                    Wear(item.itemType, sprite);
                    done();
                }));
                break;
        }
    }

    public void TakeOff(ResourceItemType kind)
    {
        hung?.DestroyNow();
        Rig.UnsetWigForPlayer();
        if (kind is EyeShadow or ChicMakeup)
        {
            AtlasRegionLoader.instance.ChangeHead();
        }
        else if (kind is Clothes or EyeBrow or EyeLens)
        {
            int own = kind == Clothes ? GlobalValue.currentClothes : 0;
            PutOn(ResourceItemData.Current[kind][own], own);
        }
    }

    private void WearClothes(int position) =>
        room.Await(done => Rig.ChangeClothes_ByIndex(position, isPlayAnim: false, done, showLoadingPanel: false));

    private void Wear(ResourceItemType kind, Sprite sprite)
    {
        if (kind is not (EyeShadow or ChicMakeup))
        {
            hung = Hang(kind, sprite);
            return;
        }
        AtlasRegionLoader.instance.ChangeHead();
        Bitmap face = AtlasRegionLoader.HeadMaterial.MainTexture!.Read(), pattern = sprite.Texture.Read();
        int lift = kind == EyeShadow ? 5 : -75;
        face.Overlay(pattern, (face.Width - pattern.Width) / 2, (face.Height - pattern.Height) / 2 + lift);
        AtlasRegionLoader.HeadMaterial.MainTexture = new Texture(face);
    }

    private static SceneObject Hang(ResourceItemType kind, Sprite sprite)
    {
        var type = GlobalValue.GameCharacterType();
        bool isSanta = type == CharacterType.SantaClaus;
        var (order, x, y) = kind switch
        {
            Glasses => (10, 0f, isSanta ? 0.08f : 0f),
            Hat => (13, 0.04f, isSanta ? 0.9f : 1.28f),
            Headband => (11, 0.03f, 1.275f),
            Flower => (12, 1, 0.5f),
            Earring => (6, -0.48f, -0.4f),
            Necklace => (4, 0, type == CharacterType.Girl ? -1.406f : -1.2f),
            _ => (6, 0.02f, isSanta ? -0.22f : -0.4f),
        };
        var item = Rig.AccessoriesRoot!.Add(new SceneObject("Item", new SpriteRenderer(sprite, order)));
        item.LocalPosition = new Vector2(x, y);
        if (kind != Earring)
        {
            item.Scale = Vector2.One;
        }
        return item;
    }
}
