/*
 * Pins down the order of lifecycle callbacks, tasks, scene changes and faults, and the placement
 * of reparented objects, by stepping the runtime frame by frame. Most tests give objects a
 * Witness, whose notes, such as a.update, gather in one log shared by all witnesses. Witness.Take
 * returns the notes since the previous Take as one string, so a test calls it beforehand to drop
 * the notes of its setup.
 */
namespace Dunko.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var a = Build("{ name: a, Witness: {}, Animator: { default: go, clips: { go: { length: 1, events: [0.03 Note event] } } } }");
        var witness = a.Require<Witness>();
        var b = Watch("b");
        // Gets the start notes of a and b out of the way, so that only c starts in the frame
        // examined.
        Step();

        witness.StartTask(Steps(witness, Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame));
        // b is destroyed while c starts, yet still updates in that frame: its disable and destroy
        // come after the updates, the task's first step and the animation event.
        Watch("c").reactions["start"] = b.GameObject.Destroy;
        Witness.Take();
        Step();

        Assert.Equal("c.start a.update b.update c.update a.step1 a.event b.disable b.destroy a.step2", Witness.Take());
        Step();
        Assert.Equal("a.update c.update a.step3", Witness.Take());
    }

    [Fact]
    public void Creation_waits_for_activation_and_objects_made_while_starting_start_too()
    {
        var root = Build("{ name: a, Witness: {}, children: { b: { active: false, Witness: {} } } }");
        Assert.Equal("a.create a.enable", Witness.Take());

        // The inactive child has not even been created yet. Activated from its parent's start, it
        // is created, enabled, started and updated within the same frame.
        root.Require<Witness>().reactions["start"] = () => root.Transform.GetChild(0).GameObject.SetActive(true);
        Step();
        Assert.Equal("a.start b.create b.enable b.start a.update b.update", Witness.Take());

        root.SetActive(false);
        root.SetActive(true);
        Step();
        Assert.Equal("a.disable b.disable a.enable b.enable a.update b.update", Witness.Take());
    }

    [Fact]
    public void Destruction_is_deferred_and_leaves_fields_readable()
    {
        var root = Build("{ children: { b: { Witness: { label: kept } } } }");
        var witness = Witness.instance = root.RequireInChildren<Witness>();

        root.Destroy();
        // The second call must add nothing: a single b.destroy is expected below.
        root.Destroy();
        Assert.True(witness.Exists());
        Step();

        Assert.False(witness.Exists());
        Assert.Null(Witness.instance);
        Assert.Equal("kept", witness.label);
        Assert.Single(Witness.Seen, "b.destroy");
    }

    [Fact]
    public void A_task_survives_disabling_but_not_deactivation()
    {
        var witness = Watch("a");
        witness.Enabled = false;
        // The zero wait ends within the first 30 steps, the half second only on the 31st. The last
        // wait is still pending when the object is deactivated.
        var task = witness.StartTask(Steps(witness, Wait.Seconds(0), Wait.Seconds(0.5f), Wait.NextFrame));
        Witness.Take();

        Step(30);
        Assert.Equal("a.step1", Witness.Take());
        Step();
        Assert.Equal("a.step2", Witness.Take());

        witness.GameObject.SetActive(false);
        witness.GameObject.SetActive(true);
        Step(5);
        Assert.Equal("", Witness.Take());
        Assert.False(task.IsRunning);
    }

    [Fact]
    public void A_held_scene_replaces_all_but_kept_objects_once_it_is_let_go()
    {
        Resources.Define("Scenes/next", "children: { x: { Witness: { friend: y } }, y: { Witness: {} } }");
        var (old, kept) = (Watch("old"), Watch("kept"));
        // Disabled beforehand, the two add no update or disable notes to the log compared below.
        old.Enabled = kept.Enabled = false;
        kept.GameObject.KeepAcrossScenes();
        var load = SceneManager.Load("next");
        load.AllowActivation = false;
        Step(3);
        Assert.Equal(0.9f, load.Progress);

        Witness.Take();
        load.AllowActivation = true;
        Step();

        Assert.Equal("old.destroy x.create x.enable y.create y.enable x.start y.start x.update y.update", Witness.Take());
        Assert.True(load.IsDone && kept.Exists());
    }

    [Fact]
    public void Reparenting_appends_and_keeps_the_place_on_screen()
    {
        var root = Build("""
            children:
              frame: { position: [100, 0], size: [200, 100], scale: [-2, 2], children: { first: {} } }
              loose: { position: [10, 20], anchor: top-left }
            """).Transform;
        var (frame, loose) = (root.GetChild(0), root.GetChild(1));

        loose.SetParent(frame);

        Assert.Equal((new Vector2(10, 20), Vector2.One, 1), (loose.Position, loose.WorldScale, loose.SiblingIndex));
        // Seen from the frame, loose lies at ((10 - 100) / -2, (20 - 0) / 2) = (45, 10). The
        // frame's top left corner is at (-100, 50), which leaves (145, -40).
        Assert.Equal(new Vector2(145, -40), loose.AnchoredPosition);
    }

    [Fact]
    public void A_faulty_callback_fails_a_test_run_but_is_only_logged_once_in_the_shipped_game()
    {
        void Break() => Watch("bad").reactions["update"] = () => throw new InvalidDataException();
        Break();
        Assert.Throws<InvalidDataException>(() => Step());

        Runtime.Boot(Runtime.Options with { Strict = false });
        var faults = 0;
        Log.Written += (_, _) => faults++;
        Break();
        Watch("good");
        Step(3);

        // The bad update is logged once in three frames, and the good witness still gets all three
        // of its updates.
        Assert.Equal((1, 3), (faults, Witness.Seen.Count(seen => seen == "good.update")));
    }

    private static Witness Watch(string name) => new GameObject(name).AddComponent<Witness>();

    /// <summary>
    /// Each wait is yielded before its note, so step2 in the log means that the second wait is
    /// over.
    /// </summary>
    private static IEnumerator<Wait> Steps(Witness witness, params Wait[] waits)
    {
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            witness.Note($"step{i + 1}");
        }
    }
}
