/*
 * Holds the JSON metadata of DocumentsContext against reflection under the same Documents.Options.
 * The tests cover the settings, what is written and read back, and which texts are refused, and
 * they share one CompiledJson that does the comparing.
 */
using Lumadine.Records;
using Lumadine.Tests;
using static Lumadine.Records.SkeletonDocument;

namespace Lumadine.Engine.Tests;

/// <summary>The metadata compiled ahead writes and refuses baked records as reflection did.</summary>
public class DocumentsTests
{
    private static readonly CompiledJson json = new(Documents.Options, DocumentsContext.Default);

    [Fact]
    public void The_metadata_is_compiled_for_the_options_in_use() => json.AssertSameSettings();

    [Fact]
    public void Every_record_is_written_as_reflection_wrote_it_and_reads_back()
    {
        // Between them the records leave optional values out and set them, and hold empty lists, a
        // dictionary and enums, since a difference may show in just one of these shapes.
        json.AssertSame(new AtlasDocument(
            "Faces/Eyes", [new("Left", 0, 4, 32, 16, 0.5f, 0.25f), new("Right", 32, 4, 16, 32, 0.1f, 1, 50, true)]));
        json.AssertSame(new AtlasDocument("Faces/Lips", [], "Faces/Lips_Material"));
        json.AssertSame(new SkeletonDocument(
            [new("Root", -1, 0, 0, 0, 1), new("Wing", 0, 1.5f, -2.25f, 33.3f, 0.75f)],
            [new("Shell", 0, "Green/Shell"), new("Eye", 1, Nothing)],
            [new("Green", new() { ["Green/Shell"] = "Green/Shell", ["Eye"] = "Green/Eye" })],
            [
                new("Idle", 2, [
                    new(1, Channel.Turn, Pace.Smooth, [new(0), new(1, -30)]),
                    new(0, Channel.Attachment, Pace.Step, [new(0.5f, 0, "Eye")]),
                ]),
            ],
            Mix: 0.2f));
    }

    /// <summary>
    /// In turn: no Sheet, a region without PivotY, a member that the record lacks, and a number in
    /// quotes.
    /// </summary>
    [Theory]
    [InlineData("""{"Regions":[]}""")]
    [InlineData("""{"Sheet":"a","Regions":[{"Name":"b","X":1,"Y":2,"Width":3,"Height":4,"PivotX":0}]}""")]
    [InlineData("""{"Sheet":"a","Regions":[],"Unknown":1}""")]
    [InlineData("""{"Sheet":"a","Regions":[{"Name":"b","X":"1","Y":2,"Width":3,"Height":4,"PivotX":0,"PivotY":0}]}""")]
    public void What_reflection_refused_is_refused(string atlas) => json.AssertSameVerdict<AtlasDocument>(atlas);
}
