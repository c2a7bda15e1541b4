/*
 * Checks the order of a frame's work and what happens to objects that are created, hidden, shown,
 * reloaded or destroyed around it. Most tests add objects that carry a Probe, which writes "name
 * call" to the shared list of calls, then step the engine and compare the list. An action posted
 * to MainThread runs inside the next step, which is how a test changes a scene in the middle of a
 * frame. Awaits, angles and key presses are checked on the same loop.
 */
namespace Glasswing.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Children_are_created_before_their_parent_and_hidden_ones_when_first_shown()
    {
        SceneObject root = Scene.Add(Probed("root").Holding(Probed("shown"), Probed("hidden").Hidden()));
        Assert.Equal(["shown create", "root create"], calls);

        // The path goes down to one child and back up, so this also checks that ".." reaches the
        // parent.
        root.Child("shown/../hidden").Active = true;
        Assert.Equal("hidden create", calls[^1]);
    }

    [Fact]
    public void A_frame_runs_its_passes_in_order_and_skips_physics_while_time_stands_still()
    {
        Scene.Add(Probed("a"));
        Step();
        Clock.TimeScale = 0f;
        Step();

        // The second frame has no "a fixed", because scaled time did not advance; only the real
        // clock counts both steps.
        Assert.Equal(["a create", "a start", "a fixed", "a update", "a late", "a update", "a late"], calls);
        Assert.Equal((Clock.Step, 2 * Clock.Step), (Clock.Now, Clock.RealNow));
    }

    [Fact]
    public void What_is_shown_during_a_frame_takes_its_first_step_in_the_next()
    {
        SceneObject box = Scene.Add(Probed("box").Hidden());
        MainThread.Post(() => box.Active = true);
        Step();
        // The object is created during the first frame but neither started nor updated until the
        // second.
        Assert.Equal(["box create"], calls);
        Step();
        Assert.Contains("box update", calls);
    }

    [Fact]
    public void An_object_hidden_and_shown_within_a_frame_is_stepped_once_a_frame_afterwards()
    {
        SceneObject pooled = Scene.Add(Probed("pooled"));
        Step();
        // Hiding and showing must not leave the object listed twice, which would show as two
        // updates in the next frame.
        MainThread.Post(() => pooled.Hidden().Active = true);
        Step();
        calls.Clear();
        Step();
        Assert.Single(calls, "pooled update");
    }

    [Fact]
    public void Objects_hidden_during_a_pass_or_between_frames_leave_the_others_stepped_once_each_in_order()
    {
        SceneObject[] row = [.. Enumerable.Range(0, 6).Select(i => Scene.Add(Probed($"{i}")))];
        Step();
        // Objects 2 and 4 come after 1, so hiding them from its update must skip them in this same
        // pass without also skipping 3.
        row[1].Get<Probe>().Updated = () => (row[4].Active, row[2].Active) = (false, false);
        Assert.Equal(["0", "1", "3", "5"], UpdatedInAFrame());

        row[1].Get<Probe>().Updated = null;
        row[0].Active = false;
        Assert.Equal(["1", "3", "5"], UpdatedInAFrame());

        row[2].Active = true;
        // An object shown again joins at the end, so 2 now runs after 5.
        Assert.Equal(["1", "3", "5", "2"], UpdatedInAFrame());

        (row[3].Active, row[5].Active, row[4].Active) = (false, false, true);
        Assert.Equal(["1", "2", "4"], UpdatedInAFrame());
        // The second frame shows that the order is settled and not just right in the frame after
        // the change.
        Assert.Equal(["1", "2", "4"], UpdatedInAFrame());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_routines()
    {
        SceneObject parent = Scene.Add(new SceneObject("parent").Holding(Probed("child")));
        Probe child = parent.Get<Probe>("child");
        int laps = 0;
        child.StartRoutine(Laps());
        child.Updated = () =>
        {
            parent.Destroy();
            // Destroy only marks the object until the frame ends. A failure here would be caught
            // as a script error and reported when the test is disposed.
            Assert.True(child.Exists);
        };
        Step(3);

        Assert.False(child.Exists);
        // Two more frames run after the destruction, so a routine still alive would have raised
        // the count; its loop has no end of its own.
        Assert.Equal(2, laps);
        Assert.Single(calls, "child destroy");
        Assert.Empty(Scene.Objects);

        IEnumerable<Wait> Laps()
        {
            for (laps = 1; ; laps++)
                yield return Wait.Until(() => true);
        }
    }

    [Fact]
    public void A_failing_script_is_logged_once_and_the_frame_goes_on()
    {
        var lines = new List<string>();
        Log.Sink = lines.Add;
        Scene.Add(Probed("bad")).Get<Probe>().Updated = () => throw new InvalidOperationException("broken");
        Scene.Add(Probed("good"));
        Step(3);

        Assert.Equal(3, calls.Count(call => call == "good update"));
        // The script throws in each of three frames, but only one line may reach the sink.
        Assert.Contains("broken", Assert.Single(lines));
        // Without this, the base class would fail the test for the exception that it provokes on
        // purpose.
        Errors.Clear();
    }

    [Fact]
    public void A_reload_replaces_every_object_and_keeps_the_clock()
    {
        Scene.Load(() => Scene.Add(new SceneObject("stage")));
        SceneObject first = Scene.Find("stage");
        // Added outside the function given to Load, the enemy is not rebuilt by Reload, while the
        // stage is built again as a new object.
        Scene.Add(new SceneObject("enemy") { Tag = "Enemy" });
        Scene.Reload();
        Step(60);

        Assert.NotSame(first, Assert.Single(Scene.Objects));
        Assert.Empty(Scene.Tagged("Enemy"));
        Assert.Equal(1f, Clock.Now);
    }

    [Fact]
    public void An_await_begun_in_a_frame_resumes_in_a_frame()
    {
        var reply = new TaskCompletionSource();
        int resumedOn = 0;
        MainThread.Post(async () =>
        {
            await reply.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        });
        Step();
        var other = new Thread(reply.SetResult);
        other.Start();
        other.Join();
        // The other thread has finished by now, so a zero shows that the await did not resume
        // there but waits for the next step.
        Assert.Equal(0, resumedOn);
        Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(180f, 0f)]
    [InlineData(0f, 180f)]
    public void A_world_angle_that_is_set_is_read_back_under_any_half_turn(float tiltX, float tiltY)
    {
        SceneObject parent = Scene.Add(new SceneObject("parent").Turned(40f).Scaled(2f).Holding(new SceneObject("child")));
        Transform child = parent.Child("child").Transform;
        // The parent gets the two tilts swapped, so in the turned cases parent and child tilt
        // about different axes.
        parent.Transform.Tilt = new Vector2(tiltY, tiltX);
        (child.Tilt, child.Angle, child.Position) = (new Vector2(tiltX, tiltY), 25f, new Vector2(3f, 4f));
        child.Object.Detach();

        // Detaching must keep the world pose; Signed brings the angle into one range, so a whole
        // turn more or less does not matter.
        Assert.Equal(25f, Angles.Signed(child.Angle), 0.01f);
        Assert.True(Vector2.Distance(new Vector2(3f, 4f), child.Position) < 0.001f);
    }

    [Fact]
    public void Taps_shorter_than_a_frame_are_each_seen_and_a_taken_press_is_gone()
    {
        // Two full taps arrive before one step. The first is seen and taken in that frame, the
        // second waits for the next, and the third frame has none.
        foreach (bool down in new[] { true, false, true, false })
            Input.ReportKey(Key.Return, down);
        Step();
        Assert.True(Input.Take(Key.Return));
        Assert.False(Input.Pressed(Key.Return));
        Step();
        Assert.True(Input.Pressed(Key.Return));
        Step();
        Assert.False(Input.AnyPressed);
    }

    private string[] UpdatedInAFrame()
    {
        calls.Clear();
        Step();
        // Keeps only the names of the objects updated in this one frame, in the order in which
        // they ran.
        return [.. calls.Where(call => call.EndsWith(" update", StringComparison.Ordinal)).Select(call => call.Split(' ')[0])];
    }

    /// <summary>
    /// Note is set while the component is being added, because OnCreate already calls it.
    /// </summary>
    private SceneObject Probed(string name) => new SceneObject(name).With<Probe>(probe => probe.Note = call => calls.Add($"{name} {call}"));

    private sealed class Probe : Component
    {
        public Action<string> Note = null!;
        public Action? Updated;

        protected override void OnCreate() => Note("create");

        protected override void Start() => Note("start");

        protected internal override void FixedUpdate() => Note("fixed");

        protected internal override void Update()
        {
            // Noted before Updated runs, so an update that throws or hides objects is still on
            // record.
            Note("update");
            Updated?.Invoke();
        }

        protected internal override void LateUpdate() => Note("late");

        protected override void OnDestroy() => Note("destroy");
    }
}
