/*
 * Checks in which order the engine creates, enables, runs and ends components, routines and
 * scenes, and how a container links objects. A scene is built through Stage, stepped by frames and
 * judged by what Witness components wrote down, by counters or by the platform's log. The test
 * runner makes a new LifeCycleTests for each test, so diary starts empty every time.
 */
namespace Zorvid.Tests;

public class LifeCycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void Components_start_pass_by_pass_and_hidden_ones_when_first_shown()
    {
        Node hidden = null!;
        var stage = new Stage(scene =>
        {
            scene.AddRoot("a").Add(new Witness("a", diary));
            // Disabled from the start, so it is created in the first pass but adds no "enabled" or
            // "first frame" line.
            scene.AddRoot("b").Add(new Witness("b", diary) { Enabled = false });
            hidden = scene.AddRoot("c").Hidden();
            hidden.AddChild("child").Add(new Witness("c", diary));
        });
        stage.Step();
        hidden.SetActive(true);
        stage.Step();
        // Hiding and showing again within one frame must give only "disabled" and "enabled";
        // creation and the first frame do not repeat.
        hidden.SetActive(false);
        hidden.SetActive(true);
        stage.Step();

        Assert.Equal(
            ["a created", "b created", "a enabled", "a first frame", "c created", "c enabled", "c first frame", "c disabled", "c enabled"],
                diary);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_follows_the_time_scale_and_ends_with_its_node()
    {
        Witness owner = null!;
        var stage = new Stage(scene => owner = scene.AddRoot("a").Add(new Witness("a", [])));
        int ticks = 0, realTicks = 0;
        owner.StartRoutine(Count(() => ticks++, Wait.Seconds(0.5f)));
        owner.StartRoutine(Count(() => realTicks++, Wait.RealSeconds(0.5f)));
        Assert.Equal(1, ticks);

        // 30 frames make up one wait of 0.5 s, so both counters go from 1 to 2. The next 60 frames
        // run at scale 0: only the real-time one gains two more and reaches 4.
        stage.Step(30);
        stage.Host.Time.Scale = 0;
        stage.Step(60);
        Assert.Equal((2, 4), (ticks, realTicks));

        // Switching the node off ends its routines for good. Had they resumed, 60 more frames
        // would have brought realTicks to 6.
        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        stage.Step(60);
        Assert.Equal(4, realTicks);

        static IEnumerable<Wait> Count(Action tick, Wait wait)
        {
            while (true)
            {
                tick();
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_fault_is_logged_once_with_its_stack_and_the_frame_goes_on()
    {
        int frames = 0;
        var stage = new Stage(scene =>
        {
            scene.AddRoot("a").Add(new Witness("a", []) { EachFrame = () => throw new InvalidOperationException("broken") });
            scene.AddRoot("b").Add(new Witness("b", []) { EachFrame = () => frames++ });
        });
        stage.Step(5);

        Assert.Equal(5, frames);
        // The message is only "broken", so the type name must come from the stack. Single fails if
        // the five faulty frames left five entries.
        Assert.Contains(nameof(Witness), Assert.Single(stage.Platform.Logged));
    }

    [Fact]
    public void A_fault_in_the_real_game_fails_the_test()
    {
        using var game = TestGame.Start();
        game.Parts.Managers.Add(new Witness("a", []) { EachFrame = () => throw new InvalidOperationException("broken") });

        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Step(2)).Message);
    }

    [Fact]
    public void A_held_scene_waits_short_of_done_and_then_ends_the_old_one()
    {
        var stage = new Stage(scene => scene.AddRoot("a").Add(new Witness($"scene {scene.Index}", diary)));
        var load = stage.Host.LoadScene(1);
        // Progress stops at 0.9 while activation is held, and scene 0 stays the active one.
        load.AllowActivation = false;
        stage.Step(10);
        Assert.Equal((0, false, 0.9f), (stage.Host.ActiveScene.Index, load.IsDone, load.Progress));

        diary.Clear();
        load.AllowActivation = true;
        stage.Step();
        Assert.Equal(["scene 0 disabled", "scene 1 created", "scene 1 enabled", "scene 1 first frame"], diary);
    }

    [Fact]
    public void Objects_may_need_each_other_and_a_missing_binding_names_both_types()
    {
        var project = new Container(null);
        project.BindLazy<Hen>();
        Assert.Equal("Hen needs a Egg, but none is bound.", Assert.Throws<InvalidOperationException>(project.Resolve<Hen>).Message);

        var scope = new Container(null);
        scope.BindLazy<Hen>();
        scope.BindLazy<Egg>();
        // Resolved through a child container, which finds both bindings in its parent.
        var hen = new Container(scope).Resolve<Hen>();
        Assert.Same(hen, hen.Egg!.Hen);
    }

    private sealed class Hen
    {
        public Egg? Egg;

        /// <summary>
        /// Taking the Egg here and not in a constructor lets both objects exist before either is
        /// handed to the other.
        /// </summary>
        public void Construct(Egg egg) => Egg = egg;
    }

    private sealed class Egg
    {
        public Hen? Hen;

        public void Construct(Hen hen) => Hen = hen;
    }
}
