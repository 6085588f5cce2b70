namespace Lumadine.Playtest;

// How to play the catching, cleaning and cutting games, at a child's pace.
public sealed partial class Player
{
    /// <summary>Takes the tweezers to a bug, and holds on to it.</summary>
    public void PickUpBug()
    {
        Press(Find("Tweezers"));
        var tip = Stage.FindAll<Catch>().Single();
        Until(
            () =>
            {
                var bug = Stage.FindAll<DestroyBug>().LastOrDefault(bug => bug.Object.Position.X < 2.5f);
                MoveTo(bug is null ? hand : PointOf(bug.Object.Position + Vector2.UnitX), 1);
                return tip.IsHolding;
            },
            what: "a bug in the tweezers");
    }

    public void BinBug()
    {
        PickUpBug();
        MoveTo(PointOf(Stage.Find("Garbage")!.Position + Vector2.UnitX), 1.5f);
        Release();
        Wait(1);
    }

    /// <summary>Takes a tool over everything of that name, and rests on each.</summary>
    public void CleanAll(string tool, string dirt, float restSeconds = 0.3f)
    {
        var reach = tool == "vacuum" ? new Vector2(0.7f, -0.7f) : Vector2.Zero;
        Press(Find(tool));
        foreach (var spot in Stage.ActiveObjects().Where(spot => spot.Name == dirt).ToList().Where(spot => spot.Exists()))
        {
            MoveTo(PointOf(spot.Position - reach), 0.8f);
            Wait(restSeconds);
        }
        Release();
    }

    public void CleanRoom()
    {
        foreach (var outline in Stage.FindAll<MoveTool>().ToList())
        {
            Drag(Find(outline.Tool.Name), PointOf(outline.Object.Position), 1.5f);
        }
        CleanAll("Sponge", "Smudge", restSeconds: 1.2f);
        CleanAll("MovingTube", "Stain");
        CleanAll("vacuum", "Hair");
    }

    /// <summary>Keeps the held scissors under the lowest piece of that name, with a point of theirs, until told.</summary>
    public void Chase(string piece, Vector2 scissorsPoint, Func<bool> isDone)
    {
        var scissors = Stage.Find("Scissor")!;
        for (int move = 0; move < 400 && !isDone(); move++)
        {
            var lowest = Stage.ActiveObjects().Where(each => each.Name == piece && each.Position.Y is > -2 and < 4)
                .MinBy(each => each.Position.Y);
            float x = (lowest?.Position.X ?? 0) - (scissors.ToWorld(scissorsPoint) - scissors.Position).X;
            MoveTo(PointOf(new Vector2(x, -1.5f)), 0.3f);
        }
    }
}
