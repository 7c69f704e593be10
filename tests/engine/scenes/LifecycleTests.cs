/*
 * Checks the order in which components are created, enabled, started, run and destroyed, and how
 * scenes, copies, faults and suspension bear on it. Probe components write each callback into the
 * shared list of calls, which the tests compare with the expected order. Scenes are opened through
 * Open or loaded through Stage, and Frames or Seconds moves the engine on. The last test leaves
 * callbacks aside and checks poses under turned and scaled parents.
 */
namespace Lull.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void EveryComponentOfASceneIsCreatedBeforeAnyStarts()
    {
        Open(scene =>
        {
            // The probe with the later order is attached first, so the expected result cannot come
            // from the order of attaching.
            scene.Add("A").With(new Probe("late", calls) { UpdateOrder = 1 }).With(new Probe("early", calls));
            // A disabled component on an active object is still created, but it is neither enabled
            // nor started. One on an inactive object gets no call at all.
            scene.Add("B").With(new Probe("off", calls) { Enabled = false });
            scene.Add("C").With(new Probe("hidden", calls)).Inactive();
        });
        Frames(1);

        // UpdateOrder counts across the scene: "off" on B is created before "late" on A. Creating
        // and enabling go together for each component, while starting waits until all are created.
        Assert.Equal(
            "early created, early enabled, off created, late created, late enabled, "
                + "early started, late started, early frame, late frame",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void CreationWaitsForTheWholeBranchToBeActiveAndDestructionForTheEndOfTheFrame()
    {
        var parent = Add().Inactive();
        var child = parent.Add("Child").With(new Probe("x", calls));
        Assert.Empty(calls);

        parent.Active = true;
        // Destroy only marks the branch. The child still starts and has one frame before it is
        // disabled and destroyed, and the second frame adds nothing.
        parent.Destroy();
        Assert.False(child.IsDestroyed);
        Frames(2);

        Assert.True(child.IsDestroyed);
        Assert.Equal(["x created", "x enabled", "x started", "x frame", "x disabled", "x destroyed"], calls);
    }

    [Fact]
    public void ALoadComesAfterTheFrameAndLeavesOnlySurvivorsAlive()
    {
        SceneObject? survivor = null;
        Open(scene =>
        {
            Live<Probe>.Publish(scene.Add("Controller").Attach(new Probe("old", calls)));
            survivor = scene.Add("Survivor").KeepAcrossScenes();
        });
        Stage.Register("Second", _ => { });

        var load = Stage.LoadAsync("Second");
        // Asking for a load changes nothing yet. The old scene and its published controller live
        // on until the frame has run.
        Assert.NotNull(Live<Probe>.Instance);
        Frames(1);

        Assert.True(load.IsDone);
        Assert.Null(Live<Probe>.Instance);
        Assert.Equal([survivor!], Stage.Roots);
    }

    [Fact]
    public void ALoadReleasesTheArtThatTheNewSceneDoesNotUse()
    {
        // The width tells the pictures apart, and asking for the same width again leads to the
        // same sprite.
        static Action<Scene> Showing(params int[] widths) =>
            scene =>
                Array.ForEach(
                    widths,
                    w => scene.Add("Art").With(new SpriteRenderer(SvgArt.Draw(w, 9, $"").ToSprite()))
                );

        Open(Showing(1, 2, 3));
        var kept = Stage.FindAll<SpriteRenderer>().First().Sprite;
        Open(Showing(1), "Second");

        // Widths 2 and 3 have been let go. Width 1 is still the very object from the first scene,
        // so it was neither released nor made anew.
        Assert.Equal(1, Asset.HeldCount);
        Assert.Same(kept, Stage.FindAll<SpriteRenderer>().Single().Sprite);
    }

    [Fact]
    public void ACopyIsCreatedInItsPlaceWithAllItsParts()
    {
        var seen = (Vector3.Zero, 0);
        var template = new Template(
            "Thing",
            thing =>
            {
                // The part is added after the probe, yet the probe must count one child when it is
                // created. So creation has to wait until the template is built and the copy is in
                // place.
                thing.With(new Probe("x", calls) { Created = () => seen = (thing.Position, thing.Children.Count) });
                thing.Add("Part");
            }
        );

        // The parent stands at x = 5, so a position taken as local would be seen as x = 6.
        template.Spawn(Add().At(5, 0), position: new(1, 2, 3));

        Assert.Equal((new Vector3(1, 2, 3), 1), seen);
    }

    [Fact]
    public void AFaultIsLoggedOnceAndTheGameGoesOn()
    {
        // Broken comes before the probe on the same object, so its exception would cost the probe
        // its frames if it were not caught for each component.
        Open(scene => scene.Add("A").With(new Broken()).With(new Probe("x", calls)), "Workshop");
        Frames(3);

        Assert.Equal(3, calls.Count(call => call == "x frame"));
        // Splitting at the message gives two pieces when it occurs once, although Broken throws in
        // all three frames.
        Assert.Equal(2, Logged.ToString().Split("Broken failed in scene \"Workshop\"").Length);
        // The fault was raised on purpose, so it is taken off the list that the base class holds.
        RaisedFaults.Clear();
    }

    [Fact]
    public void SuspensionHoldsEverythingButTheForeground()
    {
        var (game, card) = (Add().Attach(new Probe("game", calls)), Add().With(new Probe("card", calls)));
        game.After(0.1f, () => calls.Add("called"));
        Frames(1);
        calls.Clear();
        var before = Clock.Now;

        Stage.Suspend(allBut: card);
        Seconds(1);

        // Distinct folds the many frames of the card into one entry. Neither a frame of the game
        // nor its call due after 0.1 s may appear.
        Assert.Equal(["card frame"], calls.Distinct());
        // Game time stood still while the scale stayed 1, so suspension does not work by setting
        // the scale to zero.
        Assert.Equal((before, 1f), (Clock.Now, Clock.Scale));
    }

    [Fact]
    public void PosesSurviveReparentingZeroScaleAndReadingBack()
    {
        var child = Add().At(1, 2, 3).Turned(y: 30);
        child.SetParent(Add().At(4, 0).Turned(z: 90).Scaled(2));
        // Changing the parent keeps the place and turn in the world, so the local pose has to be
        // worked out anew.
        Assert.True(Vector3.Distance(new(1, 2, 3), child.Position) < 1e-5f);
        Assert.True(Turn.DegreesBetween(Turn.FromAngles(0, 30, 0), child.Rotation) < 0.1f);
        Assert.Equal(Vector3.One, child.Scale);

        child.SetParent(Add().Scaled(2, 2, 0));
        child.Position = new(4, 6, 0);
        // The parent halves 4 and 6 to 2 and 3. Its z scale of 0 cannot be divided by, and the
        // local z must come out as 0 rather than infinite or not a number.
        Assert.Equal(new(2, 3, 0), child.LocalPosition);

        // Angles are brought into 0 to 360 but otherwise read back as set: -10 becomes 350, 360
        // becomes 0 and 135 stays.
        Assert.Equal(new(135, 350, 0), Add().Turned(135, -10, 360).Angles);
        Assert.True(Vector3.Distance(new(20, 250, 300), Turn.ToAngles(Turn.FromAngles(20, 250, 300))) < 0.01f);
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created { get; init; }

        protected override void OnCreated()
        {
            calls.Add($"{name} created");
            // Runs after the entry is logged, while the component is being created, so a test can
            // look at the object at that moment.
            Created?.Invoke();
        }

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStart() => calls.Add($"{name} started");

        protected override void OnFrame() => calls.Add($"{name} frame");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
