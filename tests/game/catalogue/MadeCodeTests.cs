using System.Diagnostics.Tracing;
using System.Reflection.Emit;
using System.Runtime.InteropServices;
using System.Text;

namespace Lumadine.Game.Tests;

/// <summary>
/// Choosing a character makes no code as it runs: some systems refuse code written at run time, or end the game over
/// it, so what the game reads it reads with metadata compiled ahead.
/// </summary>
public sealed class MadeCodeTests
{
    [Fact]
    public void ChoosingACharacterPlayingARoomOpeningThePromotionWallAndCopyingACharacterCompileNoMethodMadeAtRunTime()
    {
        using var player = new Player();
        player.ReachHome();
        using var compiled = new MadeMethods();
        compiled.Mark("Start");

        player.Choose(3);
        player.RideTo("CleanScene");
        player.Tap("Home");
        player.ReachHome();
        player.Tap("OurGames");
        player.Find("GetGame");
        player.Tap("CloseWall");
        player.Choose(8);
        string saved = Encoding.UTF8.GetString(Resources.FindBytes("CharaterData/Default_char2")!);
        var character = FieldJson.Read<CharacterDataJson>(saved)!;
        var copy = ObjectCopier.CloneJson(character)!;
        Assert.NotSame(character.HairDataList, copy.HairDataList);
        Assert.Equal(FieldJson.Write(character), FieldJson.Write(copy));

        // The last mark is a method made here on purpose: once it is seen, so is everything before it, and it shows
        // that such a method would have been noticed.
        Assert.Equal(["Start", "End"], compiled.Mark("End"));
    }

    /// <summary>The methods made at run time that this thread compiles, as the runtime reports them.</summary>
    private sealed class MadeMethods : EventListener
    {
        private const EventKeywords Compiling = (EventKeywords)0x10;

        private readonly long thread = gettid();
        private readonly List<string> seen = [];

        /// <summary>Makes and runs a method of that name, and answers every one seen until it.</summary>
        public List<string> Mark(string name)
        {
            var method = new DynamicMethod(name, typeof(int), []);
            var code = method.GetILGenerator();
            code.Emit(OpCodes.Ldc_I4_1);
            code.Emit(OpCodes.Ret);
            for (var started = DateTime.UtcNow; ; Thread.Sleep(10))
            {
                _ = method.CreateDelegate<Func<int>>()();
                lock (seen)
                {
                    if (seen.Contains(name))
                    {
                        return [.. seen];
                    }
                }
                Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(30), $"The runtime did not report {name}.");
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
            {
                EnableEvents(source, EventLevel.Verbose, Compiling);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs loaded)
        {
            if (loaded.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) == true
                && loaded.OSThreadId == thread
                && Member(loaded, "MethodNamespace") == "dynamicClass"
                && Member(loaded, "MethodName") is { } name
                // The runtime's own stubs for calls into native code and into delegates are not made by the game.
                && !name.StartsWith("IL_STUB", StringComparison.Ordinal))
            {
                lock (seen)
                {
                    seen.Add(name);
                }
            }
        }

        private static string? Member(EventWrittenEventArgs loaded, string name) =>
            loaded.PayloadNames?.IndexOf(name) is >= 0 and var at ? loaded.Payload?[at] as string : null;

        [DllImport("libc")]
        private static extern int gettid();
    }
}
