/*
 * Shows items by kind: clothes, wigs, eyebrows and lenses go through the game's own loaders, while
 * the other kinds arrive as a sprite that Wear papers on the wall, lays over the scene, hangs on
 * the rig or paints into the face. Loads run inside the room's Await, which plays on until they
 * call back, so the item is in place when PutOn returns. PutOn clears away only the loose object
 * of the call before; a wig or a wallpaper stays until TakeOff.
 */
using Lumadine.Records;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Playtest;

/// <summary>
/// Puts one item after another on the character of a fitting room, where the game first puts it. Backgrounds,
/// stickers and frames go where a photo of the character would show them.
/// </summary>
internal sealed class Dresser(FittingRoom room)
{
    /// <summary>Where a fresh sticker lands: beside the head, where it hides no face.</summary>
    private static readonly Vector2 stickerPlace = new(1.3f, 2.9f);

    /// <summary>The middle of what a photo shows, which is 5 world units wide.</summary>
    private static readonly Vector2 photoCentre = new(0, 0.42f);

    /// <summary>World units to a pixel of a framed photo, which is scaled to the frames' size.</summary>
    private const float FramePixel = 5f / FrameLayout.PhotoWidth;

    /// <summary>
    /// The object made for the last sticker, frame or accessory. The other kinds make none, as they
    /// change the rig, the wall or the head.
    /// </summary>
    private SceneObject? hung;

    private static CharScripts Rig => CharScripts.instance;

    /// <summary>
    /// The position is the item's place in the current list of its kind, which the game's loaders
    /// take; single sprites are loaded by the item's own index instead.
    /// </summary>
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
                        // Comes last, because the room stops waiting once this is called.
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
                    Wear(item, sprite);
                    done();
                }));
                break;
        }
    }

    /// <summary>
    /// The loose object, the wig and the wallpaper go whatever the kind; only changes to the head
    /// and the body depend on it.
    /// </summary>
    public void TakeOff(ResourceItemType kind)
    {
        hung?.DestroyNow();
        Rig.UnsetWigForPlayer();
        room.Paper(null);
        if (kind is EyeShadow or ChicMakeup)
        {
            AtlasRegionLoader.instance.ChangeHead();
        }
        else if (kind is Clothes or EyeBrow or EyeLens)
        {
            // These kinds are replaced and not removed: clothes by the character's current ones,
            // eyebrows and lenses by the first of their list.
            int own = kind == Clothes ? GlobalValue.currentClothes : 0;
            PutOn(ResourceItemData.Current[kind][own], own);
        }
    }

    private void WearClothes(int position) =>
        room.Await(done => Rig.ChangeClothes_ByIndex(position, isPlayAnim: false, done, showLoadingPanel: false));

    private void Wear(ResourceItemProperty item, Sprite sprite)
    {
        var kind = item.itemType;
        switch (kind)
        {
            case Background:
                room.Paper(sprite);
                return;
            case Sticker or Frame:
                hung = Lay(item, sprite);
                return;
            // Eye shadow and chic makeup alone pass this switch, to be painted into the head's
            // texture below.
            case not (EyeShadow or ChicMakeup):
                hung = Hang(kind, sprite);
                return;
        }
        // Renews the head first, so that the pattern does not land on top of the makeup before it.
        AtlasRegionLoader.instance.ChangeHead();
        Bitmap face = AtlasRegionLoader.HeadMaterial.MainTexture!.Read(), pattern = sprite.Texture.Read();
        int lift = kind == EyeShadow ? 5 : -75;
        // Centres the pattern, then moves it up by 5 pixels for eye shadow or down by 75 for chic
        // makeup. A pattern 100 high on a face 512 high would start at 211 for eye shadow.
        face.Overlay(pattern, (face.Width - pattern.Width) / 2, (face.Height - pattern.Height) / 2 + lift);
        AtlasRegionLoader.HeadMaterial.MainTexture = new Texture(face);
    }

    /// <summary>A frame's picture is centred at its offset from the photo's centre.</summary>
    private static SceneObject Lay(ResourceItemProperty item, Sprite sprite)
    {
        // Order 100 draws it over the accessories, whose orders end at 13.
        var laid = new SceneObject(item.itemName, new SpriteRenderer(sprite, sortingOrder: 100));
        if (item.itemType == Frame)
        {
            laid.Position = photoCentre + FrameLayout.Offsets[item.itemIndex] * FramePixel;
            // Cancels the sprite's own pixels per unit, so a frame as wide as the photo spans 5
            // world units.
            laid.Scale = new Vector2(FramePixel * sprite.Layout.PixelsPerUnit);
        }
        else
        {
            laid.Position = stickerPlace;
        }
        Stage.ActiveScene.Add(laid);
        return laid;
    }

    private static SceneObject Hang(ResourceItemType kind, Sprite sprite)
    {
        var type = GlobalValue.GameCharacterType();
        bool isSanta = type == CharacterType.SantaClaus;
        // Drawing order, then the place relative to the accessories' root. Where they overlap, a
        // hat covers a flower, a flower a headband and a headband glasses. Some heights differ for
        // Santa Claus or a girl.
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
        // An earring keeps the scale it has under the root.
        if (kind != Earring)
        {
            item.Scale = Vector2.One;
        }
        return item;
    }
}
