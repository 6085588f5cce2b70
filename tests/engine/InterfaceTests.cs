namespace Lumadine.Engine.Tests;

public class InterfaceTests : EngineTest
{
    private readonly List<int> clicked = [];
    private readonly UiRect canvas = Show(new UiRect("Ui", new Canvas()));

    [Fact]
    public void A_list_is_pressed_by_a_tap_and_only_scrolled_by_a_drag_or_the_wheel()
    {
        var list = List(1000);
        Drag(640, 640);
        Assert.Equal([2], clicked);

        Drag(500, 800);
        float released = list.Offset;
        Play(4);
        Assert.True(list.Offset > released + 100, "It coasts on.");
        Assert.InRange(list.Content.Children.Count, 5, 7);

        Pointer.FeedWheel(100);
        Play(2);
        Assert.Equal(0, list.Offset);

        // Its mask keeps presses from the cells that reach beyond it.
        list.Offset = 50;
        Drag(910, 910);
        Assert.Equal([2], clicked);
    }

    [Fact]
    public void A_looping_list_snaps_across_its_ends()
    {
        var list = List(8, loops: true);
        int snapped = -1;
        list.Snapped += index => snapped = index;
        list.ScrollTo(0, within: 0.5f);

        Drag(700, 570, rest: 0.5f);
        Play(2);

        Assert.Equal(7, snapped);
        Assert.Equal(0, list.Cells.Single(entry => entry.Index == 7).Cell.Object.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_focuses_a_field_which_keeps_to_its_length()
    {
        var field = new TextField { Label = new Text(), MaxLength = 4 };
        canvas.Add(new UiRect("Field", new Image { CatchesPointer = true }, field).Sized(300));
        Pointer.Feed(Screen.Size / 2, isDown: true);
        Pointer.Feed(Screen.Size / 2, isDown: false);
        Play(0.1f);

        Keyboard.Feed("Mi🙂x\bas!\nafter");
        Play();

        Assert.Equal("Mias", field.Value);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void A_field_blinks_its_caret_after_the_last_letter_without_putting_it_into_the_text()
    {
        var field = new TextField { Label = new Text() };
        canvas.Add(new UiRect("Field", new Image { CatchesPointer = true }, field).Sized(300));
        field.BeginEditing();
        Keyboard.Feed("سارة");
        HashSet<int?> carets = [];
        for (int frame = 0; frame < 60; frame++)
        {
            Play(1 / 30f);
            carets.Add(field.Label.Caret);
            Assert.Equal("سارة", field.Label.Value);
        }

        Assert.Equal([4, null], carets);
        field.EndEditing();
        Play();
        Assert.Null(field.Label.Caret);

        // In right-to-left letters the caret after the last of them stands at their left.
        var print = Typesetter.Set(new Typesetter.Job("سارة", 32, new Vector2(300, 100), TextAlignment.Centre, 0))!;
        Assert.True(print.CaretAt(4).Top.X < print.CaretAt(0).Top.X - 20);
    }

    [Fact]
    public void A_dropdown_unfolds_and_takes_a_choice()
    {
        var list = List(0);
        var dropdown = new Dropdown { Caption = new Text(), Sheet = list.Object.Hidden(), List = list, Options = ["a", "b", "c"] };
        canvas.Add(new UiRect("Choice", new Image { CatchesPointer = true }, dropdown).Sized(100).At(0, 400));

        Drag(1040, 1040);
        Drag(740, 740);

        Assert.Equal(("b", false), (dropdown.Caption.Value, dropdown.Sheet.IsActive));
    }

    private static void Drag(float fromY, float toY, float rest = 0)
    {
        for (int step = 0; step <= 10; step++)
        {
            Pointer.Feed(new Vector2(360, float.Lerp(fromY, toY, step / 10f)), isDown: true);
            Play();
        }

        Play(rest);
        Pointer.Feed(new Vector2(360, toY), isDown: false);
        Play();
    }

    private VirtualList<Button> List(int count, bool loops = false)
    {
        var list = new VirtualList<Button>
        {
            CellTemplate = new Template<Button>(() =>
                new UiRect("Cell", new Text { CatchesPointer = true }).Sized(300, 100).Add(new Button())),
            Pitch = new Vector2(300, 100),
            Loops = loops,
            Snaps = loops,
        };
        list.CellCreated += cell => cell.Clicked += () => clicked.Add(list.IndexOf(cell));
        canvas.Add(new UiRect("List", list).Sized(300, 500));
        list.Reload(count);
        return list;
    }
}
