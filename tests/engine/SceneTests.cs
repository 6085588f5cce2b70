/*
 * Plays small scenes through the engine and checks the order of callbacks, timing, triggers and
 * drawing. Show puts an object into the scene and Play runs time forward, a single frame when no
 * length is given. A Witness writes each callback it gets, with its object's name, into the list
 * heard, which a test then compares as plain strings.
 */
namespace Lumadine.Engine.Tests;

public class SceneTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_tree_is_created_whole_before_it_starts_and_a_load_spares_only_what_survives()
    {
        var root = Show(new SceneObject("A", new Witness(heard), new SceneObject("B", new Witness(heard)).As(out var child)));
        Play();
        // This has to come before the load: B is a child of A and outlives it only because it is
        // marked. It is neither created nor started again, so its last entry is a bare update.
        child.SurviveSceneLoads();
        Stage.Load("Empty");
        Play();

        Assert.Equal(["create A", "create B", "start A", "start B", "update A", "update B", "destroy A", "update B"], heard);
        Assert.False(root.Exists());
    }

    [Fact]
    public void A_component_that_throws_does_not_stop_the_frame()
    {
        // The null list makes Note throw in each callback of this object, so the fault occurs at
        // creation, start, update and destruction alike.
        Show(new SceneObject("Broken", new Witness(null!)));
        Show(new SceneObject("Sound", new Witness(heard)));
        Play();
        Stage.Load("Empty");
        Play();

        Assert.Contains("update Sound", heard);
        Assert.NotEmpty(Faults);
        Faults.Clear();
    }

    [Fact]
    public void Routines_and_tweens_follow_the_time_scale_and_end_with_their_object()
    {
        var runner = Show(new SceneObject("Runner", new Mask().As(out var owner)));
        owner.After(1, () => heard.Add("first"));
        owner.After(3, () => heard.Add("second"));
        runner.TweenLocalX(4, 4).WithEase(Ease.Linear).OnComplete(() => heard.Add("arrived"));

        // At scale 0 two played seconds add nothing to the scene's time, so even the one-second
        // routine stays silent.
        Time.Scale = 0;
        Play(2);
        Assert.Empty(heard);

        Time.Scale = 1;
        Play(2);
        Assert.Equal(2, runner.LocalPosition.X, tolerance: 0.02f);
        // Two scaled seconds have passed, so the linear move to 4 in 4 seconds stands at 2. Three
        // more would take time to 5, past both the routine at 3 and the arrival at 4, yet neither
        // may be heard once the object is gone.
        runner.Destroy();
        Play(3);
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void A_routine_that_ends_in_its_first_step_is_over_at_once_and_one_that_waits_a_frame_after()
    {
        static IEnumerator<Wait> Steps(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                yield return Wait.Frame;
            }
        }

        var owner = Show(new SceneObject("Runner", new Mask())).Get<Mask>();
        // StartRoutine runs up to the first yield before it returns. Steps(0) has no yield and
        // ends there, while Steps(1) needs one more frame.
        var atOnce = owner.StartRoutine(Steps(0));
        var waiting = owner.StartRoutine(Steps(1));

        Assert.False(atOnce.IsRunning);
        Assert.True(waiting.IsRunning);
        Play();
        Assert.False(waiting.IsRunning);
    }

    [Fact]
    public void A_falling_body_enters_and_leaves_a_turned_trigger_once()
    {
        var ball = Show(new SceneObject("Ball", new Body(), new CircleCollider(0.2f) { SeeksContacts = true }));
        Show(new SceneObject("Hit", new BoxCollider(4, 0.5f), new Witness(heard)) { Position = new(0, -2), Angle = 45 });

        // The ball passes through the upright bounds of this one, but stays short of the box itself.
        Show(new SceneObject("Missed", new BoxCollider(1, 1), new Witness(heard)) { Position = new(1, -2), Angle = 45 });
        Play(1.5f);

        // Only "enter" and "exit" begin with an e, so this drops the create, start and update
        // lines. An entry from Missed would still show up here.
        Assert.Equal(["enter Hit", "exit Hit"], heard.Where(line => line[0] == 'e'));
        Assert.Same(ball, Physics.Pick(ball.Position)?.Object);
    }

    [Fact]
    public void Pictures_blend_in_sorting_order_and_an_idle_frame_allocates_nothing()
    {
        static SceneObject Square(Color color, int order) =>
            new("Square", new SpriteRenderer(new Sprite(Texture.White), order) { Color = color }) { Scale = new(256) };

        // Shown first but sorted last: half red over blue gives 0.5 red and 0.5 blue, where the
        // order of showing would give pure blue.
        Show(Square(new Color(1, 0, 0, 0.5f), order: 2));
        Show(Square(new Color(0, 0, 1), order: 1));
        Show(new UiRect("Ui", new Canvas(), new UiRect("Words", new Text("Hello 世界")).Sized(300, 60).At(0, 400)));
        Play(0.2f);

        var picture = App.Screenshot();
        Assert.Equal(0.5f, picture[360, 640].R, tolerance: 0.01f);
        Assert.Equal(0.5f, picture[360, 640].B, tolerance: 0.01f);
        Assert.Contains(Enumerable.Range(210, 300), x => picture[x, 1040] == Color.White);

        // The earlier frames and the screenshot have done the one-time work by now. The counter
        // covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(0.2f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Witness(List<string> heard) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => Note("enter");

        public void OnTriggerExit(Collider other) => Note("exit");

        protected override void OnCreate() => Note("create");

        protected override void Start() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string what) => heard.Add($"{what} {Object.Name}");
    }
}
