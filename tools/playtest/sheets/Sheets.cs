/*
 * Renders characters and items into grids of screenshots and saves them as PNG files under one
 * folder. Run makes the folders first, then goes through characters, hair, thumbnails and worn
 * items. The methods share one fitting room, so a shot shows whichever character was last brought
 * in, and the worn sheets rely on Run having brought in their model. Most shots follow the same
 * order: change the character, let the player step or wait, then crop the screen.
 */
using Lumadine.Records;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Playtest;

/// <summary>Contact sheets of the characters, their poses and hair, and of every item as worn and as listed.</summary>
internal sealed class Sheets(Player player, string folder)
{
    /// <summary>A girl, a boy and Santa.</summary>
    private static readonly int[] models = [1, 7, 10];

    private readonly FittingRoom room = new(player);
    /// <summary>
    /// Raised in Save, once a sheet is written; the local of the same name in OnEveryone hides it
    /// there.
    /// </summary>
    private int sheets;

    /// <summary>
    /// Looked up afresh at each use, so code that runs after BringIn gets the current instance and
    /// not one kept from the character before.
    /// </summary>
    private static CharScripts Rig => CharScripts.instance;

    /// <summary>Answers how many sheets it saved.</summary>
    public int Run()
    {
        // Creating the inner folder creates the outer one too, which the sheets need.
        Directory.CreateDirectory(Path.Combine(folder, "items"));
        Characters();
        HairStyles();
        Thumbnails();
        foreach (int model in models)
        {
            room.BringIn(model);
            Rig.StopAnimation();
            foreach (var kind in ItemKinds.All)
            {
                Worn(kind);
            }
        }
        OnEveryone();
        return sheets;
    }

    /// <summary>From the hat down to the waist.</summary>
    private static Bitmap HalfLength() => App.Screenshot().Crop(0, 260, 720, 960);

    private void Characters()
    {
        // The two sheets fill side by side: one portrait and ten poses to a character.
        ContactSheet portraits = new(360, 480, columns: 5), poses = new(198, 264);
        for (int number = 1; number <= CharacterDataJson.CharacterCount; number++)
        {
            room.BringIn(number);
            Rig.StopAnimation();
            player.Step();
            portraits.Add(HalfLength());
            for (var pose = AnimEnum.Pose_1; pose <= AnimEnum.Pose_10; pose++)
            {
                Rig.PlayAnim(pose, ToolEnum.Tool_MakePose);
                // The pose needs time to play before the shot; a single step is enough for the
                // portrait, whose animation is stopped.
                player.Wait(1);
                poses.Add(HalfLength());
            }
        }
        Save(portraits, "characters");
        Save(poses, "poses");
    }

    private void HairStyles()
    {
        var sheet = new ContactSheet(270, 360, columns: 7);
        room.BringIn(models[0]);
        Rig.StopAnimation();
        foreach (var state in Enum.GetValues<HairTextureState>())
        {
            foreach (var strand in Rig.ListMyHair)
            {
                var record = strand.GetHairData();
                record.TextureState = state;
                // For these states the gradient becomes white, so the strand's own colours do not
                // tint the effect. ConvertAll keeps the number of entries, so a gradient of three
                // colours becomes three whites.
                if (HairLook.Of(state).Effect != HairEffect.Normal)
                {
                    record.HairGradient.colorList = record.HairGradient.colorList.ConvertAll(_ => HairGradient.Pack(Color.White));
                }
                // The changed record has to be loaded back into its strand, and the step after the
                // loop comes once the strands all have the new state.
                strand.LoadHairData(record);
            }
            player.Step();
            sheet.Add(HalfLength());
        }
        Save(sheet, "hair-styles");
    }

    private void Thumbnails()
    {
        foreach (var kind in ItemKinds.All)
        {
            var sheet = new ContactSheet(128, 128, columns: 15);
            foreach (var item in ResourceItemData.Full[kind])
            {
                // One missing picture ends the whole run with the item's name, since nothing here
                // catches the exception.
                var picture = ResourceItemData.Full.GetThumbnailSprite(kind, item.itemIndex)?.Texture.Read()
                    ?? throw new PlaytestException($"{item.itemName} has no thumbnail.");
                string file = Path.Combine(folder, "items", $"{item.itemName}.png");
                // Item pictures are written directly and not through Save, so they do not add to
                // the count that Run returns.
                File.WriteAllBytes(file, picture.ToPng(keepAlpha: true));
                sheet.Add(picture);
            }
            Save(sheet, $"list-{kind}");
        }
    }

    private void Worn(ResourceItemType kind)
    {
        var items = ResourceItemData.Current[kind];
        // A kind with no items for this character leaves no sheet and does not raise the count.
        if (items.Count == 0)
        {
            return;
        }
        bool isInPhoto = kind is Background or Sticker or Frame;
        // Cells keep the shape of their shots: 160 by 240 is 2:3 like the 640 by 960 photo, and
        // 150 by 200 is 3:4 like the other crops.
        var sheet = isInPhoto ? new ContactSheet(160, 240, columns: 12) : new ContactSheet(150, 200, columns: 13);
        var dresser = new Dresser(room);
        foreach (var (position, item) in items.Index())
        {
            // Items go on one after another with no taking off in between; the kind is cleared
            // once, after the last shot, so that it does not show on the sheets of later kinds.
            dresser.PutOn(item, position);
            player.Step();
            sheet.Add(ShotOf(kind));
        }
        dresser.TakeOff(kind);
        // The character type in the name keeps the models' sheets of the same kind apart.
        Save(sheet, $"worn-{kind}-{GlobalValue.GameCharacterType()}");
    }

    /// <summary>
    /// The first, a middle and the last of each list of things that sit on the head or body, on each of the ten,
    /// whose faces and hair differ: a row to a character.
    /// </summary>
    private void OnEveryone()
    {
        ResourceItemType[] kinds = [Flower, Glasses, Hat, Headband, Earring, Necklace, Mustache, Wig];
        var sheets = kinds.ToDictionary(kind => kind, _ => new ContactSheet(150, 200, columns: 3));
        for (int number = 1; number <= CharacterDataJson.CharacterCount; number++)
        {
            room.BringIn(number);
            Rig.StopAnimation();
            var dresser = new Dresser(room);
            foreach (var kind in kinds)
            {
                var items = ResourceItemData.Current[kind];
                // Nine items give positions 0, 4 and 8. Short lists repeat: two items give 0, 1, 1
                // and one gives 0, 0, 0, which still fills the row of three. An empty list adds no
                // cell.
                foreach (int position in items.Count == 0 ? [] : new[] { 0, items.Count / 2, items.Count - 1 })
                {
                    dresser.PutOn(items[position], position);
                    player.Step();
                    sheets[kind].Add(ShotOf(kind));
                }
                dresser.TakeOff(kind);
            }
        }
        foreach (var (kind, sheet) in sheets)
        {
            Save(sheet, $"everyone-{kind}");
        }
    }

    /// <summary>
    /// Picks the crop by where the item sits. A smaller width looks closer, and a negative lift
    /// moves the crop down from the face, as for the necklace.
    /// </summary>
    private Bitmap ShotOf(ResourceItemType kind) => kind switch
    {
        Clothes or Wig => HalfLength(),
        Background or Sticker or Frame => Photo(),
        EyeBrow or EyeLens or EyeShadow or ChicMakeup or Mustache => CloseUp(width: 270, lift: 0),
        Earring => CloseUp(width: 300, lift: -30),
        _ => CloseUp(width: 510, lift: kind == Necklace ? -100 : 30),
    };

    /// <summary>What the photo studio would take: x within 2.5 and y from -3.33 to 4.17.</summary>
    private static Bitmap Photo() => App.Screenshot().Crop(40, 214, 640, 960);

    /// <summary>
    /// Crops a 3:4 area centred on the screen's width, with its height set from the face. For a
    /// necklace, width 510 gives height 680, and the lower edge lies at faceY - 100 - 340, which is
    /// 440 below the face.
    /// </summary>
    private Bitmap CloseUp(int width, int lift)
    {
        int height = width * 4 / 3, faceY = (int)Camera.Main.WorldToScreen(room.Face.Position).Y;
        return App.Screenshot().Crop((Screen.Width - width) / 2, faceY + lift - height / 2, width, height);
    }

    /// <summary>
    /// Counts after the write, so a sheet that fails to save is not counted.
    /// </summary>
    private void Save(ContactSheet sheet, string name)
    {
        sheet.Save(Path.Combine(folder, $"{name}.png"));
        sheets++;
    }
}
