namespace Lull.Game.Toys.Pop.FidgetCube;

using static ButtonManagerScript;

/// <summary>Fidget cube's objects, tuning and wiring: a rounded cube with a control let into each face it shows.</summary>
public static class FidgetCubeScene
{
    private static readonly AssetFolder art = Art.Here();

    /// <summary>The table top, on which the cube sits.</summary>
    private const float Floor = -0.9f;

    public static readonly MenuEntry Entry = new("FidgetCube", "Fidget Cube", art, Build)
    {
        GameName = GameName.Button_3D,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 3.6f, -8.1f), new(0, 0.1f, 0), fieldOfView: 34);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xf6eefc), Color.Hex(0xdcd2f7), glow: 0.3f));
        Studio.Light(new(-0.5f, 0.8f, -0.35f));
        scene.AddSoftFloor(new(0, Floor, 8), side: 40);

        var cube = scene.Add("Fidget Cube").At(0, Floor + FidgetCubeArt.Half, 0).Turned(y: -32);
        cube.Attach(
            new RestsOnFloor
            {
                floor = Floor,
                half = FidgetCubeArt.Half,
                rounding = FidgetCubeArt.Rounding,
            }
        );
        cube.Add(CubeName)
            .With(new MeshRenderer(FidgetCubeArt.Body(), FidgetCubeArt.Shell))
            .Attach(new BoxCollider { Size = new(2 * FidgetCubeArt.Half) });
        var rocker = AddSwitch(cube);
        AddToggle(cube);
        var lever = AddLever(cube);
        AddGear(cube);
        var knob = AddKnob(cube);

        var toy = scene.Add("Fidget Cube Toy");
        var controller = toy.Attach(
            new ButtonManagerScript
            {
                Buttons = cube,
                sideBtnGb = lever,
                Top = knob,
                onOffbtn = rocker,
                oneShotSrc = toy.Attach(new AudioSource()),
                loopSrc = toy.Attach(new AudioSource { Loops = true }),
                onOffclip = FidgetCubeSounds.Switch(),
                tichClip = FidgetCubeSounds.Toggle(),
                topClip = FidgetCubeSounds.Knock(),
                gearClip = FidgetCubeSounds.Gear(),
                sideClip = FidgetCubeSounds.Lever(),
            }
        );
        knob.Attach(new ButtonCollision { buttonManager = controller });
    }

    /// <summary>The rocker, on the front face. Its top is along its y, which its resting turn of about -90 sends out of the face.</summary>
    private static SceneObject AddSwitch(SceneObject cube)
    {
        var face = -FidgetCubeArt.Half;
        cube.Add("Switch Tray")
            .At(0, 0.25f, face)
            .With(new MeshRenderer(FidgetCubeArt.Tray(new(0.82f, 1.1f)), FidgetCubeArt.TrayPlastic));
        var rocker = cube.Add(SwitchName).At(0, 0.25f, face - 0.02f).Turned(x: -73);
        rocker
            .Add("Paddle")
            .At(0, 0.06f, 0)
            .With(new MeshRenderer(FidgetCubeArt.Rocker(), FidgetCubeArt.RockerPlastic));
        rocker.Add("Dot").At(0, 0.12f, 0.28f).With(new MeshRenderer(FidgetCubeArt.Dot(), FidgetCubeArt.Rose));
        // Easy to hit anywhere on the paddle, whichever way it leans.
        rocker.Attach(new BoxCollider { Size = new(0.78f, 0.3f, 1.05f), Centre = new(0, 0.06f, 0) });
        return rocker;
    }

    /// <summary>The toggle, on the left face; it slides in along x and springs back out.</summary>
    private static void AddToggle(SceneObject cube)
    {
        cube.Add("Toggle Tray")
            .At(-FidgetCubeArt.Half, 0.2f, 0)
            .Turned(y: 90)
            .With(new MeshRenderer(FidgetCubeArt.Tray(new(0.82f, 0.82f)), FidgetCubeArt.TrayPlastic));
        var toggle = cube.Add(ToggleName).At(ToggleOut, 0.2f, 0);
        toggle.Add("Cap").Turned(z: 90).With(new MeshRenderer(FidgetCubeArt.ToggleCap(), FidgetCubeArt.Sun));
        toggle.Attach(new BoxCollider { Size = new(0.3f, 0.7f, 0.7f) });
    }

    /// <summary>The dial lever, on the right face, turning about x, the face's normal.</summary>
    private static SceneObject AddLever(SceneObject cube)
    {
        var lever = cube.Add(LeverName).At(FidgetCubeArt.Half + 0.03f, 0.05f, 0);
        lever.Add("Dial").Turned(z: 90).With(new MeshRenderer(FidgetCubeArt.Dial(), FidgetCubeArt.Mint));
        lever.Add("Arm").At(0.08f, 0.28f, 0).With(new MeshRenderer(FidgetCubeArt.Arm(), FidgetCubeArt.Mint));
        lever.Add("Grip").At(0.12f, 0.58f, 0).With(new MeshRenderer(FidgetCubeArt.Ball(), FidgetCubeArt.Rose));
        lever.Attach(new BoxCollider { Size = new(0.28f, 1.4f, 1.4f), Centre = new(0.05f, 0, 0) });
        return lever;
    }

    /// <summary>A gear on the top face, towards the front; its drawn axis is z, which a turn of -90 about x stands up, so it turns about the cube's y.</summary>
    private static void AddGear(SceneObject cube)
    {
        var gear = cube.Add(GearName).At(0.52f, FidgetCubeArt.Half, -0.52f).Turned(x: -90);
        gear.Add("Wheel").At(0, 0, 0.05f).With(new MeshRenderer(FidgetCubeArt.Gear(), FidgetCubeArt.Sky));
        gear.Add("Hub").At(0, 0, 0.1f).Turned(x: 90).With(new MeshRenderer(FidgetCubeArt.Hub(), FidgetCubeArt.Rose));
        // Clear of the knob, so that it never stops the knob leaning.
        gear.Attach(new BoxCollider { Size = new(0.46f, 0.46f, 0.22f), Centre = new(0, 0, 0.08f) });
    }

    /// <summary>
    /// The knob, in the top face's middle. Its z points down into the cube, so it stands along -z. It hangs on a
    /// hinge from a base that turns with the cube, which keeps it from flying off when it leans.
    /// </summary>
    private static SceneObject AddKnob(SceneObject cube)
    {
        var baseBody = cube.Add("Knob Base")
            .At(0, FidgetCubeArt.Half, 0)
            .Attach(new SphereCollider { Radius = 0.02f, IsTrigger = true })
            .Owner.Attach(new Body { IsKinematic = true });
        var knob = cube.Add(KnobName).At(KnobUpright);
        knob.LocalAngles = KnobUprightAngles;
        knob.Add("Stem")
            .At(0, 0, 0.01f)
            .Turned(x: 90)
            .With(new MeshRenderer(FidgetCubeArt.Stem(), FidgetCubeArt.Peach));
        knob.Add("Cap")
            .At(0, 0, -0.12f)
            .Turned(x: 90)
            .With(new MeshRenderer(FidgetCubeArt.KnobCap(), FidgetCubeArt.Peach));
        knob.Add("Nub").At(0, 0, -0.2f).With(new MeshRenderer(FidgetCubeArt.Dot(), FidgetCubeArt.Rose));
        knob.Attach(new BoxCollider { Size = new(0.56f, 0.56f, 0.14f), Centre = new(0, 0, -0.12f) });
        knob.Attach(
            new Body
            {
                Mass = 0.12f,
                IsKinematic = true,
                AngularDrag = 1,
            }
        );
        knob.Attach(
            new Hinge
            {
                Anchor = new(0, 0, KnobUpright.Y - FidgetCubeArt.Half),
                Axis = Vector3.UnitY,
                Other = baseBody,
                Limits = (-40, 40),
            }
        );
        return knob;
    }
}
