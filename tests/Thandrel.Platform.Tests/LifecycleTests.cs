/*
 * Checks the order in which the engine runs things: object callbacks, layout, routines, tweens,
 * destruction and scene changes. Tests put objects or routines into an empty scene, advance it by
 * whole frames with Step, and compare the names that callbacks wrote to a shared list. What
 * happens at once is asserted before a step, and what waits for the frame after it. Time comes
 * from counted steps, sixty to a second, so durations are exact.
 */
namespace Thandrel.Platform.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly List<string> calls = [];
    readonly Driver driver = Driver.Showing(() => new SceneObject());

    SceneObject Scene => driver.Engine.Stage.Scene!;
    Scheduler Scheduler => driver.Engine.Scheduler;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Young_garbage_is_collected_while_the_loop_rests()
    {
        var rest = TimeSpan.FromMilliseconds(10);
        // Other tests collect too: one of a few tries has none of theirs between the garbage and the rest.
        Assert.Contains(true, Enumerable.Range(0, 5).Select(_ =>
        {
            driver.Engine.Rest(rest);
            // Count makes about 3 MB of small arrays and keeps none of them, so they are garbage
            // by the time of the second rest. The collection count is read in between, so only a
            // collection after that point is counted.
            var garbage = Enumerable.Range(0, 3 * 1024).Select(_ => new byte[1024]).Count();
            var before = GC.CollectionCount(0);
            driver.Engine.Rest(rest);
            return garbage > 0 && GC.CollectionCount(0) > before;
        }).ToList());
    }

    [Fact]
    public void Showing_wakes_at_once_and_start_follows_all_wakes()
    {
        // Hidden before it is added, the parent keeps its children from waking, which is why the
        // list is still empty after Add.
        var parent = new SceneObject(new Probe("a", calls), new Probe("b", calls)).Hidden();
        Scene.Add(parent);
        Assert.Empty(calls);

        parent.Show();
        Assert.Equal(["a awake", "a on", "b awake", "b on"], Taken());
        driver.Step();
        // Starts wait for the next step, and all of them run before the first update. Hiding and
        // showing again repeats only off and on, not awake or start.
        Assert.Equal(["a start", "b start", "a update", "b update"], Taken());
        parent.Hide();
        parent.Show();
        driver.Step();
        Assert.Equal(["a off", "b off", "a on", "b on", "a update", "b update"], Taken());
    }

    [Fact]
    public void Destruction_and_scene_changes_wait_for_the_end_of_the_frame_and_spare_what_is_kept()
    {
        var (doomed, left, kept) = (new SceneObject(), new SceneObject(), new SceneObject());
        Scene.Add(doomed, left, kept);
        doomed.Destroy();
        // Destroy only marks the object; it leaves the scene's children when the step ends.
        Assert.False(doomed.IsGone);
        driver.Step();
        Assert.Equal([left, kept], Scene.Children);

        driver.Engine.Stage.KeepAcrossScenes(kept);
        driver.Engine.Stage.Load(() => new SceneObject().Named("first"));
        // Of two loads asked for in one frame the first wins, and the second is dropped.
        driver.Engine.Stage.Load(() => new SceneObject().Named("second"));
        Assert.False(left.IsGone);
        driver.Step();
        Assert.Equal((true, true, true, "first"), (doomed.IsGone, left.IsGone, kept.IsActive, driver.SceneName));
    }

    [Fact]
    public void A_failing_routine_or_handler_is_logged_and_the_frame_goes_on()
    {
        Scene.Add(Kit.Button("Boom", () => throw new InvalidOperationException("handler")).Centered());
        Scheduler.After(Wait.OneFrame, () => throw new InvalidOperationException("routine"));
        Scheduler.After(Wait.OneFrame, () => calls.Add("next"));
        driver.Step();
        driver.Press("Boom");

        Assert.Equal(["next"], calls);
        // One error comes from the routine during the step and one from the button's handler.
        // RemoveAll both counts them and takes them out of the log.
        Assert.Equal(2, driver.Log.RemoveAll(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void What_places_itself_after_layout_sees_the_steps_changes_laid_out_and_is_laid_out_in_the_same_step()
    {
        var leader = new SceneObject { Width = 10, Height = 10, AlignX = Align.Start, AlignY = Align.Start };
        var follower = new Follower(leader) { Width = 10, AlignX = Align.Start, AlignY = Align.Start };
        Scene.Add(leader, follower);
        driver.Step();
        Assert.Equal(10, follower.Frame.Height);

        // The new height is set by a routine inside the step, so a single step must run the
        // routine, lay out the leader, call AfterLayout and lay out the follower again.
        Scheduler.After(Wait.OneFrame, () => leader.Height = 30);
        driver.Step();
        Assert.Equal(30, follower.Frame.Height);
    }

    [Fact]
    public void Routines_start_at_once_keep_time_and_end_with_their_owner_or_tag()
    {
        var owner = new SceneObject();
        Scene.Add(owner);
        var handle = Scheduler.Start(Ticking("owned"), owner);
        // The running routine's handle comes back and "second" is not begun, so its name never
        // shows up in the list.
        Assert.Same(handle, Scheduler.StartUnlessRunning(handle, Ticking("second"), owner));
        Scheduler.Start(Ticking("tagged"), tag: "tag");
        // Both names were added on starting, before any step. The one-second wait is not over
        // after 59 steps; the 60th brings the second round.
        driver.Step(59);
        Assert.Equal(["owned", "tagged"], Taken());
        driver.Step();
        Assert.Equal(["owned", "tagged"], Taken());

        owner.Hide();
        Scheduler.Stop("tag");
        driver.Step(120);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_tween_lands_exactly_and_a_stopped_one_does_not_complete()
    {
        var (value, place) = (0f, default(System.Numerics.Vector3));
        driver.Engine.Tweens.Value(Scene, 0f, 10f, 0.5f, step => value = step).Then(() => calls.Add("done"));
        driver.Engine.Tweens.Value(Scene, 0f, 10f, 0.5f, _ => { }).Named("other").Then(() => calls.Add("other"));
        new Spline(new(0, 0, 0), new(5, 9, 0), new(2, 3, 4)).Follow(Scene, 0.5f, step => place = step);
        driver.Step(10);
        driver.Engine.Tweens.Stop("other");
        // Ten of thirty steps have passed. A steady tween would stand at 3.3, so a value of 5 or
        // more shows that it starts fast and slows down.
        Assert.InRange(value, 5, 9.9);
        driver.Step(20);

        Assert.Equal((10, new(2, 3, 4)), (value, place));
        Assert.Equal(["done"], calls);
    }

    /// <summary>
    /// The name is added before the first wait, so a routine leaves its mark as soon as it starts.
    /// It has no end of its own and runs until it is stopped.
    /// </summary>
    IEnumerable<Wait> Ticking(string name)
    {
        while (true)
        {
            calls.Add(name);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Empties the list as it reads it, so each assertion sees only the calls since the last one.
    /// </summary>
    string[] Taken()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    sealed class Follower(SceneObject leader) : SceneObject, IPlacedAfterLayout
    {
        public void AfterLayout() => Height = leader.Frame.Height;
    }

    sealed class Probe(string name, List<string> calls) : SceneObject, IUpdated
    {
        public void Update() => calls.Add(name + " update");

        protected override void OnAwake() => calls.Add(name + " awake");

        protected override void OnActivated() => calls.Add(name + " on");

        protected override void OnStart() => calls.Add(name + " start");

        protected override void OnDeactivated() => calls.Add(name + " off");
    }
}
