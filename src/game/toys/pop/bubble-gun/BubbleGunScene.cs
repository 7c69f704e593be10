/*
 * Assembles the bubble gun toy: four guns in one place, a row of buttons, a looping sound and the
 * controller that joins them. AddGun builds each gun with its fan and two calls to Stream, all of
 * them idle. A choice in the picker reaches the controller's Choose, and a held finger makes the
 * controller start the chosen gun's streams and fan. Guns, buttons and BubbleGunArt.Guns share one
 * index, so their order must stay the same.
 */
namespace Lull.Game.Toys.Pop.BubbleGun;

/// <summary>The bubble guns, their streams and fans, and the row of buttons that picks one.</summary>
public static class BubbleGunScene
{
    /// <summary>
    /// Half the screen's height as the camera's half height makes one scene unit one screen unit,
    /// so places, speeds and bubble sizes here are all in screen units.
    /// </summary>
    private const float HalfHeight = Screen.Height / 2;

    /// <summary>The gun stands low and to the left, and blows its bubbles up across the screen.</summary>
    private static readonly Vector2 GunPlace = new(-50, -110);

    private const float GunScale = 1.18f;

    /// <summary>The middle of the wand's ring, in the gun's drawing, with y up.</summary>
    private static readonly Vector2 Wand = new(250, 10);

    private const float GunTilt = 18;
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("BubbleGun", "Bubble Gun", art, Build)
    {
        GameName = GameName.SoapBubble_Gun,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xdff3ff), Color.Hex(0xf3e4ff)));
        var bubble = BubbleGunArt.Bubble;
        var fan = BubbleGunArt.Fan;
        var guns = BubbleGunArt.Guns.Select((_, index) => AddGun(scene, index, bubble, fan)).ToArray();

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(
            canvas,
            [.. BubbleGunArt.Guns.Select((_, index) => BubbleGunArt.Gun(index).ToSprite(detail: 0.2f))]
        );

        var toy = scene.Add("Bubble Gun");
        // Plays from the start at no volume; the controller only fades it, up to 0.7 at 4 a
        // second, which takes about 0.18 seconds.
        var loop = toy.Attach(
            new AudioSource(BubbleGunSounds.Burble())
            {
                Loops = true,
                Volume = 0,
                PlaysOnActivation = true,
            }
        );
        // The bubbling follows the sound switch at once, though its fade only moves while sound is on.
        toy.Attach(new MutedBySetting(loop));
        var controller = toy.Attach(
            new SoapBubbleGunGameController
            {
                _guns = guns,
                guns = toy.Attach(new ItemPicker("SOAP_BUBBLE_GUNS", items) { Free = [0, 1], Items = guns }),
                ads = items,
                loop_sound = loop,
            }
        );
        // Hooked up last, since the controller needs the picker to exist first. The first gun does
        // not depend on this event: the controller chooses index 0 itself when it starts.
        controller.guns.Chosen += controller.Choose;
    }

    private static SceneObject AddGun(Scene scene, int index, Sprite bubble, Sprite fan)
    {
        var gun = scene.Add(BubbleGunArt.Guns[index].Name).At(GunPlace).Turned(z: GunTilt).Scaled(GunScale).Inactive();
        gun.Add("Body").With(new SpriteRenderer(BubbleGunArt.Gun(index).ToSprite()) { Order = 10 });
        // Placed in the gun's own space, so the gun's scale and tilt carry it along: (250, 10)
        // lands near (227, -8) in the scene as built. Order 11 draws it over the body at 10 and
        // under the bubbles at 20.
        var blades = gun.Add("Fan").At(Wand).Scaled(0.9f).With(new SpriteRenderer(fan) { Order = 11 });
        // A full linear turn ends where it began, so the loop shows no hitch. Off until the
        // trigger is held.
        var spin = gun.Attach(
            new Animator(new Clip("Spin", seconds: 0.4f).Looping().On(blades).Turn(0, -360, Ease.Linear))
            {
                Enabled = false,
            }
        );
        // A dense narrow stream within a sparse wide one, so the spray has a core and stragglers.
        var streams = new[] { Stream(gun, bubble, spread: 26, rate: 22), Stream(gun, bubble, spread: 50, rate: 10) };
        return gun.With(new SoapBubbleGun { ps = streams, anim = spin });
    }

    /// <summary>
    /// The turn of -52 degrees adds to the gun's tilt of 18, giving -34 in the scene. The stream
    /// hides itself once it stops looping and runs out, so the controller must make it active again
    /// before each Play.
    /// </summary>
    private static ParticleEmitter Stream(SceneObject gun, Sprite bubble, float spread, float rate) =>
        gun.Add("Stream")
            .At(Wand)
            .Turned(z: -90 + 38)
            .Attach(
                new ParticleEmitter
                {
                    Rate = rate,
                    Duration = 0.5f,
                    WhenDone = WhenDone.Hide,
                    Shape = EmitterShape.Cone(degrees: spread, radius: 60),
                    Speed = (320, 680),
                    Drag = 0.9f,
                    Gravity = new(0, 70, 0),
                    Sway = 40,
                    Life = (3.5f, 5),
                    Size = (60, 150),
                    SizeOverLife = new(0.4f, 1, 1.05f),
                    Textures = [bubble],
                    ColorOverLife = ColorRamp.Fading(0, 1, 1, 1, 0),
                    Order = 20,
                }
            )
            .Owner.Inactive()
            .Get<ParticleEmitter>();
}
