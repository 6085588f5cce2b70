using static Lumadine.Game.ToolEnum;

namespace Lumadine.Playtest;

// A fast paint stroke in the make-up room, and the necklaces' list flung from end to end in the dress-up room.
internal sealed partial class Bench
{
    private const int Necklaces = 91;

    private void MakeUp()
    {
        using var player = NewPlayer();
        player.RideTo(1, "MakeUpScene");
        player.ChooseItem(Tool_ChicMakeup, cell: 1);
        var face = CharScripts.instance.myChar!.hairCircleColliderPos;
        var (left, right) = (face.ToWorld(new Vector2(-0.85f, -0.5f)), face.ToWorld(new Vector2(0.85f, -0.5f)));
        var (from, to) = (Player.PointOf(left), Player.PointOf(right));
        var stroke = Record(player, () => Sweep(player, from, to, Frames(600), secondsAPass: 0.1f));
        Shot(player, "make-up");
        report.CheckFrames("make-up: a fast paint stroke over the cheeks", stroke, p99Under: 4);

        player.Tap("Next");
        player.Until("DecorateScene");
        var room = player.OpenList(Tool_Necklace);
        var list = Stage.FindAll<ItemPopupScrollerController>().Single().listMemberScroller;
        int flings = 0;
        var flung = Record(player, () => flings = FlingThrough(player, list, quick ? 0 : 2, mostFlings: 100));
        Shot(player, "necklaces");
        string measure = $"dress-up: a list of {room.Records.Count} necklaces flung, {flings} flings";
        report.CheckFrames(measure, flung, p99Under: 4);
        if (room.Records.Count != Necklaces)
        {
            report.Note($"The necklaces' list held {room.Records.Count} items, not {Necklaces}.");
        }
    }

    /// <summary>
    /// Flings a list to its end and back so many times, and then to its end once more, each fling a quick drag let go,
    /// with no more flings than asked. Answers how many there were.
    /// </summary>
    private static int FlingThrough(Player player, ScrollView list, int roundTrips, int mostFlings)
    {
        var bounds = list.UiRect.WorldBounds;
        var (high, low) = (Player.PointOf(bounds.At(new(0.5f, 0.8f))), Player.PointOf(bounds.At(new(0.5f, 0.2f))));
        int flings = 0;
        for (int time = 0; time <= roundTrips * 2; time++)
        {
            // A finger that moves up the screen brings the end into view.
            bool towardsEnd = time % 2 == 0;
            for (; flings < mostFlings && !IsAtEnd(list, towardsEnd); flings++)
            {
                player.Press(towardsEnd ? low : high);
                player.MoveTo(towardsEnd ? high : low, 0.1f);
                player.Release();
                player.Until(() => !list.IsMoving, 10, "the list to stop");
            }
        }
        return flings;
    }

    private static bool IsAtEnd(ScrollView list, bool towardsEnd) =>
        towardsEnd ? list.Offset >= list.LastOffset - 1 : list.Offset <= 1;
}
