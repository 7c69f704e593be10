/*
 * Builds the pump toy's scene once and leaves the play to BalloonPumpGamePlay. Entry hands Build
 * to the menu; Build sets up camera, floor, pump and hose, then has AddBalloon make one balloon
 * and one burst for each colour in BalloonPumpArt.Balloons. The play component is attached last,
 * because it takes references to the parts made before it. Tags and the wobble flag are constants
 * of that component, so scene and play agree on them by name.
 */
namespace Lull.Game.Toys.Pop.BalloonPump;

/// <summary>A hand pump on the floor, hosed to a balloon that wobbles as it fills.</summary>
public static class BalloonPumpScene
{
    private static readonly Vector3 PumpPlace = new(-0.5f, 0, -0.55f);
    private static readonly Vector3 BalloonPlace = new(0.85f, 0.12f, 0.9f);
    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// Static fields are set in the order they are written, so art must stay above this one or the
    /// entry would be given a null folder.
    /// </summary>
    public static readonly MenuEntry Entry = new("BalloonPumpGamePlay", "Balloon Pump", art, Build)
    {
        GameName = GameName.Ballon_Pump,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        // Low, so that the pump stands tall; the balloon waits behind it to the right, and swells into the room there.
        var camera = scene.AddCamera(new(0.05f, 3.1f, -13.2f), new(0.05f, 1.85f, 0), fieldOfView: 32);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfff3ea), Color.Hex(0xe3dafc)));
        scene.AddSoftFloor(new(0, 0, 1.5f));

        var pump = scene.Add("Pump").At(PumpPlace);
        // The collider is centred half a barrel above the foot, so it spans just the barrel, from
        // BarrelFoot to BarrelFoot + BarrelHeight.
        pump.Add("Body")
            .With(new MeshRenderer(BalloonPumpArt.Body(), BalloonPumpArt.Painted))
            .With(
                new BoxCollider
                {
                    Size = new(0.8f, BalloonPumpArt.BarrelHeight, 0.8f),
                    Centre = new(0, BalloonPumpArt.BarrelFoot + BalloonPumpArt.BarrelHeight / 2, 0),
                }
            );
        // Tipped a quarter turn about x, so that the flat end of the cylinder looks along z at the
        // camera instead of up.
        var gauge = pump.Add("Gauge").At(0, 0.3f, -0.5f).Turned(x: -90);
        gauge.Attach(new MeshRenderer(Shapes.Cylinder(0.2f, 0.08f, bevel: 0.03f), Material.Chrome()));
        // The cylinder is 0.08 thick, so its cap lies 0.04 from the middle; at 0.045 the face
        // floats just clear of the chrome and does not flicker against it.
        gauge
            .Add("Face")
            .At(0, 0.045f, 0)
            .Attach(
                new MeshRenderer(
                    Shapes.Plane(new(0.32f, 0.32f)),
                    Material.Plastic(Color.White) with
                    {
                        Texture = BalloonPumpArt.GaugeFace(),
                        IsSeeThrough = true,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
        // A separate object from the body, because the play component is given this renderer
        // alone.
        var handle = pump.Add("Handle").With(new MeshRenderer(BalloonPumpArt.Handle(), BalloonPumpArt.Painted));
        // Easy to take hold of: the whole grip and the rod above the barrel, down to where it goes.
        pump.Add("Grip")
            .Tagged(BalloonPumpGamePlay.HandleTag)
            .At(0, BalloonPumpArt.BarrelTop + 0.75f, 0)
            .With(new BoxCollider { Size = new(1.9f, 1.3f, 0.8f) });
        // The hose sits at the scene's origin, so its mesh is made in scene coordinates: from (0,
        // 0.24, -0.55) at the pump to (0.85, 0.14, 0.9) at the balloon. Both ends follow the two
        // place constants.
        scene
            .Add("Hose")
            .With(
                new MeshRenderer(
                    BalloonPumpArt.Hose(
                        PumpPlace + new Vector3(0.5f, 0.24f, 0),
                        BalloonPlace + new Vector3(0, 0.02f, 0)
                    ),
                    BalloonPumpArt.Plastic(Palette.Mint)
                )
            );

        var shape = BalloonPumpArt.Balloon();
        // ToArray matters: Select is lazy, and the two lists made from it below would otherwise
        // each run AddBalloon again and fill the scene with duplicates.
        var balloons = BalloonPumpArt
            .Balloons.Select((color, index) => AddBalloon(scene, shape, color, index))
            .ToArray();
        var toy = scene.Add("Balloon Pump");
        // Both lists come from the same array, so a given index means the same colour of balloon
        // and burst.
        toy.Attach(
            new BalloonPumpGamePlay
            {
                meshRenderer = handle.Get<MeshRenderer>(),
                balloonMeshrender = [.. balloons.Select(balloon => balloon.Renderer)],
                ballonBlastFx = [.. balloons.Select(balloon => balloon.Burst)],
                audiosource = toy.Attach(new AudioSource()),
                pumpSoundSfx = BalloonPumpSounds.Whoosh(),
                ballonblastSfx = BalloonPumpSounds.Bang(),
                pressSpeed = 9,
                balloonairSpeed = 0.12f,
                balloonairSpeed2 = 0.9f,
                timerInc = 0.45f,
            }
        );
    }

    private static (MeshRenderer Renderer, SceneObject Burst) AddBalloon(
        Scene scene,
        Mesh shape,
        Color color,
        int index
    )
    {
        var balloon = scene
            .Add($"Balloon {index}")
            .At(BalloonPlace)
            .With(new MeshRenderer(shape, BalloonPumpArt.Rubber(color)));
        // Swings to 4 degrees, across to -4 and back to 0 at 1.3 seconds, the clip's full length,
        // so the loop closes without a jump. It runs only while the play component's move flag is
        // set.
        balloon.Attach(
            new Animator(
                new Clip("Wobble", seconds: 1.3f)
                    .While(BalloonPumpGamePlay.MoveFlag)
                    .Looping()
                    .Turn([(0, 0f), (0.33f, 4f), (0.98f, -4f), (1.3f, 0f)], Ease.InOutSine)
            )
        );
        // The balloons all stand in the same spot, so only the first starts out visible.
        if (index > 0)
            balloon.Inactive();
        // The burst is not a child of its balloon, so hiding the balloon leaves the shreds flying.
        // It starts inactive and hides itself again when done.
        var burst = scene
            .Add($"Burst {index}")
            .At(BalloonPlace + new Vector3(0, 1.6f, -0.3f))
            .Attach(
                new ParticleEmitter
                {
                    Burst = 60,
                    Duration = 0.2f,
                    WhenDone = WhenDone.Hide,
                    Shape = EmitterShape.Sphere(0.7f),
                    Speed = (2.5f, 6.5f),
                    Drag = 2.2f,
                    Gravity = new(0, -5, 0),
                    Life = (0.9f, 1.5f),
                    Size = (0.06f, 0.15f),
                    Aspect = 1.4f,
                    Angle = (0, 360),
                    Spin = (-300, 300),
                    Flutter = 2,
                    Palette = [color, color.Lighter(0.25f), color.Darker(0.15f)],
                    ColorOverLife = ColorRamp.Fading(1, 1, 1, 0),
                }
            )
            .Owner.Inactive();
        return (balloon.Get<MeshRenderer>(), burst);
    }
}
