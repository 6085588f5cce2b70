/*
 * Drives lists, text fields and a dropdown through Pointer and Keyboard, as a player would, and
 * reads the outcome from the components. Input that is fed takes effect when Play runs frames, so
 * the tests feed, play and then assert. Field and List build the component under test on the
 * shared canvas, and taps on list cells are noted in clicked.
 */
namespace Lumadine.Engine.Tests;

public class InterfaceTests : EngineTest
{
    private readonly List<int> clicked = [];
    private readonly UiRect canvas = Show(new UiRect("Ui", new Canvas()));

    [Fact]
    public void A_list_is_pressed_by_a_tap_and_only_scrolled_by_a_drag_or_the_wheel()
    {
        var list = List(1000);
        // The list is 500 high around the middle of the screen at 640, so its top is at 890 and
        // entry 2 reaches from 690 down to 590.
        Drag(640, 640);
        Assert.Equal([2], clicked);

        Drag(500, 800);
        float released = list.Offset;
        Play(4);
        Assert.True(list.Offset > released + 100, "It coasts on.");
        // Five cells of 100 fill the height and a sixth shows when it is scrolled part of the way;
        // 1000 entries must not make 1000 cells.
        Assert.InRange(list.Content.Children.Count, 5, 7);

        Pointer.FeedWheel(100);
        Play(2);
        Assert.Equal(0, list.Offset);

        // Its mask keeps presses from the cells that reach beyond it.
        list.Offset = 50;
        // At offset 50 the first cell reaches up to 940, so 910 is on the cell but above the
        // list's top at 890.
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

        // Moving down by 130 goes 1.3 cells back from entry 0. The nearest stop is one cell before
        // it, which in a loop of 8 is entry 7.
        Drag(700, 570, rest: 0.5f);
        Play(2);

        Assert.Equal(7, snapped);
        Assert.Equal(0, list.Cells.Single(entry => entry.Index == 7).Cell.Object.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_focuses_a_field_which_keeps_to_its_length_in_whole_letters()
    {
        var field = Field(300, maxLetters: 4);
        // Press and release are both fed before a frame runs; a field that looked just at the
        // pointer's latest state would miss the tap.
        Pointer.Feed(Screen.Size / 2, isDown: true);
        Pointer.Feed(Screen.Size / 2, isDown: false);
        Play(0.1f);

        // A mark joins the letter before it, so it is taken even when the field is full.
        Keyboard.Feed("Mi🙂x\bas\u0301!\nafter");
        Play();

        // The x takes the fourth place and the backspace frees it for the a; s and ! find no room,
        // and the line break ends the editing before the last word arrives.
        Assert.Equal("Mi🙂a\u0301", field.Value);
        Assert.False(field.HasFocus);
    }

    /// <summary>
    /// Steps, each typed text or a key: "<" and ">" for Left and Right, "^" and "$" for Home and End, "~" for Delete,
    /// "+" and a text for a paste. The field takes 6 letters. Then the value, with "|" where the caret is.
    /// </summary>
    [Theory]
    [InlineData("abc < < X", "aX|bc")]
    [InlineData("abc ^ ~ > \b", "|c")]
    [InlineData("abc < < $ d", "abcd|")]
    [InlineData("Chloe\u0308 \b ^ ~", "|hlo")]
    [InlineData("Chloe\u0308 < X", "ChloX|e\u0308")]
    [InlineData("سارة > > X", "ساX|رة")]
    [InlineData("سارة < X ^ < Y", "سY|ارةX")]
    [InlineData("Mi ^ +An\na\u0301b", "An a\u0301|Mi")]
    [InlineData("abcdef < +xyz", "abcde|f")]
    public void The_caret_moves_as_the_text_looks_and_letters_go_in_and_out_whole_around_it(string steps, string after)
    {
        var field = Field(600, maxLetters: 6);
        field.BeginEditing();
        // A frame runs after each step, so that the next one finds the caret moved. Left and Right
        // go by sight: in four Arabic letters the caret starts at index 4, the left end, so two
        // steps right bring it to 2 and X goes in there.
        foreach (string step in steps.Split(' '))
        {
            // A switch expression must yield a value, which actions do not; Do runs the action and
            // returns a true that is discarded.
            _ = step switch
            {
                "<" => Do(() => Keyboard.Press(EditingKey.Left)),
                ">" => Do(() => Keyboard.Press(EditingKey.Right)),
                "^" => Do(() => Keyboard.Press(EditingKey.Home)),
                "$" => Do(() => Keyboard.Press(EditingKey.End)),
                "~" => Do(() => Keyboard.Press(EditingKey.Delete)),
                ['+', .. var pasted] => Do(() => Keyboard.Paste(pasted)),
                _ => Do(() => Keyboard.Feed(step)),
            };
            Play();
        }

        Assert.Equal(after, field.Value.Insert(field.CaretIndex, "|"));

        static bool Do(Action action)
        {
            action();
            return true;
        }
    }

    [Fact]
    public void A_click_puts_the_caret_between_the_letters_nearest_to_it()
    {
        var field = Field(600, maxLetters: 20);
        field.Label.Alignment = TextAlignment.Left;
        field.Value = "WWWWWWWW";
        Play();
        // The field is 600 wide about the middle of the screen, so these lie one pixel inside its
        // edges, beyond the text's start and end.
        float left = Screen.Width / 2f - 300 + 1, right = Screen.Width / 2f + 299;

        foreach (var (x, caret) in ((float, int)[])[(left, 0), (right, 8), (CaretX(field, 3) + 2, 3)])
        {
            Pointer.Feed(new Vector2(x, Screen.Height / 2f), isDown: true);
            Pointer.Feed(new Vector2(x, Screen.Height / 2f), isDown: false);
            Play(0.1f);
            Assert.Equal(caret, field.CaretIndex);
        }

        // Goes in where the last click left the caret, after the third W.
        Keyboard.Feed("x");
        Play();
        Assert.Equal("WWWxWWWWW", field.Value);
    }

    [Fact]
    public void A_composition_shows_underlined_at_the_caret_until_the_input_method_types_it()
    {
        var field = Field(600, maxLetters: 6);
        field.BeginEditing();
        Keyboard.Feed("ab");
        Keyboard.Press(EditingKey.Left);
        Keyboard.Compose("ㅎ", 1);
        Play();
        // The composed letter stands in the label alone, underlined from 1 to 2; the value stays
        // as it was until the letter is typed.
        Assert.Equal(("ab", "aㅎb", (1, 2)), (field.Value, field.Label.Value, field.Label.Underline));

        // Keys belong to the input method while it composes.
        Keyboard.Compose("한", 1);
        Keyboard.Press(EditingKey.Home);
        Keyboard.Feed("\b");
        Play();
        Assert.Equal(("ab", "a한b"), (field.Value, field.Label.Value));

        // Typing brings the finished letter into the value, and the empty composition ends the
        // composing, so the caret moves past the letter to 2 and the underline goes.
        Keyboard.Feed("한");
        Keyboard.Compose("", 0);
        Play();
        Assert.Equal(("a한b", 2, null), (field.Value, field.CaretIndex, field.Label.Underline));
    }

    [Fact]
    public void A_field_blinks_its_caret_after_the_last_letter_without_putting_it_into_the_text()
    {
        var field = Field(300);
        field.BeginEditing();
        Keyboard.Feed("سارة");
        HashSet<int?> carets = [];
        // Sixty rounds of two frames make two seconds, long enough to see the caret both lit, at
        // index 4, and dark, as null.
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

        // The first tap hits the choice, 400 above the middle at 640. The second hits entry 1 of
        // the list it opened, which lies between 690 and 790.
        Drag(1040, 1040);
        Drag(740, 740);

        Assert.Equal(("b", false), (dropdown.Caption.Value, dropdown.Sheet.IsActive));
    }

    /// <summary>A field across the middle of the screen, its label filling it.</summary>
    private TextField Field(float width, int maxLetters = 100)
    {
        var label = new UiRect("Label", new Text()).Stretched();
        var field = new TextField { Label = label.Get<Text>(), MaxLetters = maxLetters };
        canvas.Add(new UiRect("Field", new Image { CatchesPointer = true }, field, label).Sized(width, 100));
        return field;
    }

    /// <summary>Where on the screen the caret after so many characters stands.</summary>
    private static float CaretX(TextField field, int index) =>
        Camera.Main.WorldToScreen(field.Label.Object.ToWorld(field.Label.CaretPlace(index)!.Value)).X;

    /// <summary>
    /// Feeds 11 positions, a frame apart, and holds still for the rest before letting go. Equal
    /// ends make it a tap.
    /// </summary>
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

    /// <summary>
    /// Builds a list of cells 100 high in the middle of the screen. The click handler asks for the
    /// cell's index when clicked, not when created, because a cell may by then stand for another
    /// entry. Looping lists also snap here.
    /// </summary>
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
