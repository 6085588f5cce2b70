/*
 * Compares two ways of serialising stored records: with the metadata compiled ahead and with
 * reflection. CompiledJson holds the shared options together with the compiled context and does
 * the comparing. One test checks the settings, one writes and reads back sound values, and one
 * feeds in doubtful texts and expects the same verdict from both ways. Packaged supplies real
 * records from the game's resources.
 */
using Lumadine.Game.SocialKivoro;
using Lumadine.Tests;

namespace Lumadine.Game.Tests;

/// <summary>The metadata compiled ahead writes and refuses stored records as reflection did.</summary>
public sealed class FieldJsonTests : IDisposable
{
    private static readonly CompiledJson json = new(FieldJson.Options, FieldJsonContext.Default);

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheMetadataIsCompiledForTheOptionsInUse() => json.AssertSameSettings();

    [Fact]
    public void EveryStoredRecordIsWrittenAsReflectionWroteItAndReadsBack()
    {
        json.AssertSame(Packaged<CharacterDataJson>("CharaterData/Default_char7"));
        json.AssertSame(Packaged<CharacterDataJson>("CharaterData/Default_char10"));
        json.AssertSame(Packaged<HairRoots>("HairRoots/char3"));
        json.AssertSame(Packaged<HairRoots>("HairRoots/char10"));
        json.AssertSame(Packaged<List<ResourceItemProperty>>("Catalogue"));
        json.AssertSame(Packaged<string[]>("Social/Nicknames"));
        json.AssertSame(Packaged<MiniGame_CatchingConfig>("RemoteConfig/MiniGame_CatchingConfig"));
        json.AssertSame(Packaged<MiniGame_CleaningConfig>("RemoteConfig/MiniGame_CleaningConfig"));
        json.AssertSame(Packaged<MiniGame_CuttingConfig>("RemoteConfig/MiniGame_CuttingConfig"));
        json.AssertSame(Packaged<MiniGame_MatchingConfigList>("RemoteConfig/MiniGame_MatchingConfigList"));
        json.AssertSame(Packaged<MiniGame_PuzzleConfig>("RemoteConfig/MiniGame_PuzzleConfig"));
        json.AssertSame(Packaged<MiniGame_ServicesConfig>("RemoteConfig/MiniGame_ServicesConfig"));
        // The values from here on are built by hand. They cover a dictionary, an array, lists and
        // a plain sequence.
        json.AssertSame(new GalleryFrameDataJson { FrameDataDict = { ["photo_1.png"] = 3, ["photo_2.png"] = 0 } });
        // The quotation marks and the accented letter in the name make both ways escape text,
        // where their output could differ.
        json.AssertSame(new[] { new RankEntry("a1", "u1", "Ann \"A\" é", 12, 1718000000000, "u1_1718000000000", true, "") });
        json.AssertSame(new List<string> { "Hair1", "Wig22" });
        json.AssertSame(new List<string?> { "Hair1", null });
        // This is a lazy query and not a list, so the metadata must serve the declared sequence
        // type whatever class stands behind it.
        json.AssertSame(Enumerable.Range(1, 3).Select(number => $"Clothes{number}"));
    }

    [Fact]
    public void WhatReflectionRefusedIsRefused()
    {
        // Each text breaks one expectation: a null list, a string for a number, an unknown name, a
        // null number, a null string, missing members, a null or wrongly typed element, and an
        // object in place of an array.
        json.AssertSameVerdict<CharacterDataJson>("""{"CharacterNo":7,"HairDataList":null}""");
        json.AssertSameVerdict<CharacterDataJson>("""{"CharacterNo":"7"}""");
        json.AssertSameVerdict<CharacterDataJson>("""{"CharacterNo":7,"Unknown":1}""");
        json.AssertSameVerdict<GalleryFrameDataJson>("""{"FrameDataDict":{"a":null}}""");
        json.AssertSameVerdict<RankEntry[]>("""[{"ii":"a1","ui":null,"un":"","lc":1,"ts":2,"uit":"","l":false,"photoURL":""}]""");
        json.AssertSameVerdict<RankEntry[]>("""[{"ii":"a1"}]""");
        // The nullable mark on a type argument does not exist at run time, so the serialiser sees
        // the same list type here and in the next line.
        json.AssertSameVerdict<List<string>>("""["Hair1",null]""");
        json.AssertSameVerdict<List<string?>>("""["Hair1",2]""");
        json.AssertSameVerdict<string[]>("{}");
    }

    private static T Packaged<T>(string path) => json.Read<T>(Resources.Text(path));
}
