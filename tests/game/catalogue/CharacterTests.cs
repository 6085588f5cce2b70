/*
 * Drives the character on screen through a fitting room and checks how it is built, recorded,
 * rebuilt, refused and animated. Rig is the live character, and CacheCharacterData brings its
 * record, Rig.data, up to date, so tests call it before they read or compare that record. Rebuild
 * saves a record under one fixed name, chooses it and enters the room again. The tests on damaged
 * records work on JSON text instead: With changes one value and SaveAndLoadData decides whether
 * the result is sound.
 */
using System.Text.Json.Nodes;

namespace Lumadine.Game.Tests;

public sealed class CharacterTests : IDisposable
{
    private const string Saved = "saved";

    private readonly Player player = new();
    private readonly FittingRoom room;

    public CharacterTests() => room = new FittingRoom(player);

    private static CharScripts Rig => CharScripts.instance;

    private static string Playing => Rig.skeletonAnimation!.State.Current(0)!.Animation.Name;

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachOfTheTenIsBuiltWithItsOwnHairAndItsClothes()
    {
        var hairstyles = new HashSet<string>();
        for (int number = 1; number <= CharacterDataJson.CharacterCount; number++)
        {
            room.BringIn(number);
            Rig.CacheCharacterData();

            Assert.True(Rig.data.IsSound(), $"char{number}");
            // Add answers false for a hairstyle already in the set, so this proves that the ten
            // written hairstyles all differ.
            Assert.True(hairstyles.Add(FieldJson.Write(Rig.data.HairDataList)));
            Assert.Equal(GlobalValue.GameCharacterType() == CharacterType.Girl, Rig.ListMyBeard.Count == 0);
            Assert.Equal(26, Rig.ListMyHair.Count(strand => strand.isBackHair));
            AssertWears(Rig.data.ClothesIndex);
        }
    }

    [Fact]
    public void ASavedCharacterRebuildsToTheSameRecord()
    {
        room.BringIn(10);
        room.Await(done => Rig.ChangeClothes_ByIndex(6, isPlayAnim: true, done, showLoadingPanel: true));
        GlobalValue.currentClothes = 6;
        Rig.CacheCharacterData();
        // The edits go into the cached record and not onto the live strands, so they can reach the
        // character only through Rebuild. The text is taken before that, because the record is
        // cached again afterwards.
        var strand = Rig.data.BeardDataList[12];
        strand.HairGradient.colorList[3] = 255_128_000;
        strand.HairNodeDataList[0].LocalEulerAngleZ = 17;
        strand.TextureState = HairTextureState.Braid_Magic_Ice;
        string before = FieldJson.Write(Rig.data);

        Rebuild(Rig.data);
        Rig.CacheCharacterData();

        Assert.Equal(before, FieldJson.Write(Rig.data));
        // Pins the first names and their order in the stored text, which a comparison of two
        // records written by the same code would not notice.
        Assert.StartsWith("""{"CharacterNo":10,"HairDataList":[{"HairNode""", SaveAndLoadData.ReadJson(Saved));
        AssertWears(6);
    }

    [Theory]
    [InlineData(false, 21)]
    [InlineData(true, -1)]
    public void ACharacterRecordsTheWigThatItWears(bool isOffline, int worn)
    {
        room.BringIn(1);
        Rig.CacheCharacterData();
        (Rig.data.ClothesIndex, Rig.data.WigIndex) = (30, 21);
        player.IsOffline = isOffline;

        Rebuild(Rig.data);
        Rig.CacheCharacterData();

        // Clothes 30 come back as 0 in both cases. Wig 21 stays when it can be loaded and becomes
        // -1, no wig, when the game is offline.
        Assert.Equal((0, worn), (Rig.data.ClothesIndex, Rig.data.WigIndex));
        Assert.Equal(!isOffline, Rig.myChar!.wigImage_Back.Object.IsActive);
        // A strand's positionCount is -1 exactly when no wig came, so the character's own hair and
        // the wig exclude each other.
        Assert.All(Rig.ListMyHair, strand => Assert.Equal(isOffline, strand.positionCount == -1));
    }

    [Fact]
    public void ARecordSavedBeforeItsHairstyleGainedRootsStillBuilds()
    {
        room.BringIn(1);
        Rig.CacheCharacterData();
        var record = Rig.data;
        int roots = record.HairDataList.Count;
        // Leaves out the last ten front roots and keeps the back ones, which close the list. The
        // two groups get different textures, so the assertions can tell whether each rebuilt
        // strand, including the ten that have no record, took its look from its own group.
        var front = record.HairDataList.Take(roots - CharacterDataJson.BackHairRoots - 10).ToList();
        var back = record.HairDataList.TakeLast(CharacterDataJson.BackHairRoots).ToList();
        front.ForEach(strand => strand.TextureState = HairTextureState.Curl_Normal);
        back.ForEach(strand => strand.TextureState = HairTextureState.Braid_Normal);
        record.HairDataList = [.. front, .. back];

        Rebuild(record);

        Assert.Equal(roots, Rig.ListMyHair.Count);
        Assert.All(Rig.ListMyHair, strand =>
            Assert.Equal(strand.isBackHair ? HairTextureState.Braid_Normal : HairTextureState.Curl_Normal, strand.GetHairData().TextureState));
        Assert.False(player.CanPress("CloseError"));
    }

    [Fact]
    public void ARecordThatCannotBeBuiltIsRefused()
    {
        (string Path, string Value)[] damages =
        [
            ("CharacterNo", "11"), ("ClothesIndex", "10"), ("ClothesIndex", "-1"),
            ("WigIndex", "29"), ("WigIndex", "-2"),
            ("HairDataList", "[]"), ("BeardDataList", "[]"), ("BeardDataList", "null"), ("HairDataList/3", "null"),
            ("HairDataList/3/TextureState", "22"), ("HairDataList/3/GrowPointIndex", "10"),
            ("HairDataList/3/HairGradient", "null"), ("HairDataList/3/HairGradient/colorList", "[1,2]"),
            ("HairDataList/3/HairNodeDataList", "[{},{},{},{},{},{},{},{},{},{},{},{},{}]"),
            ("Padding", $"\"{new string('x', 2 << 20)}\""),
        ];
        string sound = Resources.Text("CharaterData/Default_char10");
        bool IsAccepted(string text)
        {
            File.WriteAllText(SaveAndLoadData.PathOf(Saved), text);
            return SaveAndLoadData.ReadSoundCharacter(Saved) is not null;
        }

        // The unchanged record must pass first; otherwise the refusals below would prove nothing
        // about the damage. Cutting nine characters off leaves broken JSON, and each row is then
        // applied alone to the sound text. The padding row adds 2 << 20, or 2,097,152, characters.
        Assert.True(IsAccepted(sound));
        Assert.False(IsAccepted(sound[..^9]));
        Assert.Empty(from row in damages where IsAccepted(With(sound, row.Path, row.Value)) select row.Path);
    }

    [Fact]
    public void AToolPlaysItsReactionOnceAndAnIdleFollows()
    {
        room.BringIn(5);
        Rig.PlaySoapAnim();
        var reaction = Rig.skeletonAnimation!.State.Current(0);
        // A second call during the reaction must leave the same track entry playing rather than
        // start it over. Once an idle has taken its place, the call starts a reaction again.
        Rig.PlaySoapAnim();
        Assert.Same(reaction, Rig.skeletonAnimation.State.Current(0));

        player.Until(() => Playing.StartsWith("Idle"), seconds: 3);
        Rig.PlaySoapAnim();
        Assert.DoesNotContain("Idle", Playing);
    }

    [Fact]
    public void HairAndAccessoriesFollowTheHead()
    {
        room.BringIn(2);
        // Places are measured in the face's own space, where they stay put as long as hair and
        // accessories move with the head.
        Vector2[] PlacesOnFace() =>
            [room.Face.ToLocal(Rig.AccessoriesRoot!.Position), room.Face.ToLocal(Rig.ListMyHair[0].Object.Position)];
        var atRest = PlacesOnFace();

        Rig.PlayAnim(AnimEnum.Pose_10, ToolEnum.Tool_MakePose);
        player.Wait(1);

        // An angle just below zero may be given as nearly 360, so 350 counts as 10. The lower
        // bound of 3 proves that the pose tilts the head; without a tilt the checks below would
        // pass trivially.
        Assert.InRange(Math.Min(room.Face.Angle, 360 - room.Face.Angle), 3, 20);
        Assert.Equal(room.Face.Angle, Rig.AccessoriesRoot!.Angle, tolerance: 0.1);
        Assert.All(atRest.Zip(PlacesOnFace(), Vector2.Distance), slip => Assert.InRange(slip, 0, 0.01));
    }

    private static string With(string json, string path, string value)
    {
        string[] steps = path.Split('/');
        var root = JsonNode.Parse(json)!;
        // Walks to the parent of the last step and sets the value there. For
        // "HairDataList/3/TextureState" that is the strand at index 3. The parents must exist, but
        // a last name that is new, such as "Padding", is added to its object. The value "null"
        // parses to a null node and is written as JSON null.
        var owner = steps[..^1].Aggregate(root, (node, key) => (node is JsonArray ? node[int.Parse(key)] : node[key])!);
        _ = owner is JsonArray
            ? owner[int.Parse(steps[^1])] = JsonNode.Parse(value)
            : owner[steps[^1]] = JsonNode.Parse(value);
        return root.ToJsonString();
    }

    private static void AssertWears(int position)
    {
        var type = GlobalValue.GameCharacterType();
        // Expects, slot by slot, the region that the slot list names for this type, position and
        // cut, so clothes that were only partly put on fail too.
        Assert.All(
            AtlasRegionLoader.SlotList(type, position, ClothesCut.Of(type, position)),
            row => Assert.Equal(row.Region, Rig.skeletonAnimation!.Skeleton.Slot(row.Slot).Attachment?.Name));
    }

    private void Rebuild(CharacterDataJson record)
    {
        SaveAndLoadData.SaveCharacterDataJson(Saved, record);
        Rig.ChooseSavedCharacter(Saved, record);
        room.Enter();
    }
}
