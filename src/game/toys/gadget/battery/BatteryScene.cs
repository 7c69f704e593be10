/*
 * Builds the battery toy in code: Entry carries Build, which lays out the battery, the line, the
 * texts and the pads and wires them together. ChargingEffectController holds the state they share:
 * each pad writes its own side to it, and it drives the line, the charge, the line's sparks, the
 * texts and both animators. The pieces it drives are therefore made first, the controller next,
 * and the pads, which need a reference to it, last.
 */
namespace Lull.Game.Toys.Gadget.Battery;

/// <summary>The battery's objects, tuning, wiring and animations: a battery over two thumb pads on a night-blue desk.</summary>
public static class BatteryScene
{
    /// <summary>
    /// Shared by the line and both pads, which keeps them level.
    /// </summary>
    public const float PadY = -360;
    /// <summary>
    /// Distance of each pad's centre from the middle. A face 340 wide starts at 300 - 170 = 130,
    /// and the line, also 340 wide, reaches 170, so they overlap by 40 and leave no gap.
    /// </summary>
    public const float PadX = 300;

    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// Must stay below art: static fields are initialised in the order they are written, so placed
    /// higher it would receive art before it is set.
    /// </summary>
    public static readonly MenuEntry Entry = new("Battery", "Battery", art, Build)
    {
        GameName = GameName.Battery_Charging,
        GameType = GameType.Casual,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera();
        scene.AddBackdrop(camera, Backdrops.Night);
        var canvas = scene.AddCanvas();

        var (battery, fill, glow) = AddBattery(canvas);
        var line = canvas.AddImage("Line", art.Sprite("line"), new(340, 90)).At(0, PadY);
        var current = line.AddImage("Current", art.Sprite("current"), new(340, 90)).Get<Image>();
        current.FillFrom = FillFrom.Left;
        current.Fill = 0;
        // Spread over 300 of the line's 340, and idle until the controller finds the line full and
        // plays them.
        var sparks = line.Add("Sparks").With(Sparks(width: 300, rate: 90)).Get<ParticleEmitter>();

        var place = canvas.AddText("Place both thumbs on the pads", 42, 900, Color.White.WithAlpha(0.85f)).At(0, -180);
        var full = canvas.AddText("Fully charged!", 64, 900, Palette.Sun).At(0, -180);
        // Hidden from the start because the controller leaves this text alone until charging
        // begins; otherwise it would show together with the prompt, which has the same place.
        full.Owner.Inactive();

        var toy = scene.Add("Battery");
        var source = toy.Attach(new AudioSource(BatterySounds.Charging()));
        toy.With(new MutedBySetting(source));
        var controller = toy.Attach(
            new ChargingEffectController
            {
                chargingline = current,
                batteryFill = fill,
                p_system = sparks,
                charging_anim = glow,
                shakeAnim = battery,
                placefingertxt = place.Owner,
                fullChargetxt = full.Owner,
                audiosource = source,
            }
        );
        AddPad(canvas, controller, isRight: false);
        AddPad(canvas, controller, isRight: true);
        Hint.AddTo(canvas, "Right-click a pad to keep a thumb on it", () => controller.isthumbpressed).At(0, -640);
    }

    /// <summary>The battery, its charge, and the glow behind it; the animators shake it and pulse the glow.</summary>
    private static (Animator Shake, Image Fill, Animator Glow) AddBattery(SceneObject canvas)
    {
        // Zero alpha keeps the glow unseen until the controller sets the Charging flag. The fade
        // ends on the 0.55 it began with, so the loop has no jump.
        var glow = canvas.AddImage("Glow", Glints.Glow, new(900), Palette.Mint.WithAlpha(0)).At(0, 260);
        var glowImage = glow.Get<Image>();
        glow.With(
            new Animator(
                new Clip("Charging", seconds: 0.9f)
                    .While("Charging")
                    .Looping()
                    .Fade(glowImage, [(0, 0.55f), (0.45f, 0.95f), (0.9f, 0.55f)])
            )
        );

        // The holder keeps the battery's place and only the body inside it shakes, so the
        // tremble's keys can be small offsets around zero.
        var holder = canvas.AddRect("Battery", 460, 780).At(0, 250);
        var body = holder.AddRect("Body", 460, 780);
        body.AddImage("Case", art.Sprite("battery"), new(460, 780));
        var fill = body.AddImage("Charge", art.Sprite("charge"), new(324, 592)).At(0, -16).Get<Image>();
        fill.FillFrom = FillFrom.Bottom;
        body.AddImage("Bolt", art.Sprite("bolt"), new(200, 300)).At(0, -16);

        // A quick, uneven tremble about the battery's place.
        var tremble = new (float, Vector3)[]
        {
            (0, new(0, 0, 0)),
            (0.03f, new(7, 3, 0)),
            (0.06f, new(-5, -4, 0)),
            (0.09f, new(4, -2, 0)),
            (0.12f, new(-6, 3, 0)),
            (0.15f, new(0, 0, 0)),
        };
        // The flag's name must match the one the controller sets. The first and last keys are both
        // zero, so each round joins the next smoothly.
        var shake = body.Attach(
            new Animator(new Clip("Shake", seconds: 0.15f).While("Shake").Looping().Move(tremble, Ease.Linear))
        );
        return (shake, fill, glow.Get<Animator>());
    }

    private static void AddPad(SceneObject canvas, ChargingEffectController controller, bool isRight)
    {
        var pad = canvas.AddRect(isRight ? "Right Pad" : "Left Pad", 300, 300).At(isRight ? PadX : -PadX, PadY);
        pad.AddImage("Face", art.Sprite("pad"), new(340));
        var ring = pad.AddImage("Ring", art.Sprite("ring"), new(340)).Get<Image>();
        (ring.FillFrom, ring.Fill) = (FillFrom.Clockwise, 0);
        // A ring above zero selects the ring shape, so the width of 0 is not used here; the line's
        // sparks leave ring at 0 and get the box.
        var sparks = pad.Add("Sparks").With(Sparks(width: 0, rate: 40, ring: 130)).Get<ParticleEmitter>();
        pad.With(
            new ButtonEvents
            {
                _chargingEffectController = controller,
                isRight = isRight,
                filler = ring,
                p_system = sparks,
            }
        );
    }

    /// <summary>Hot little sparks that jump up and fall, along a line or out of a ring.</summary>
    private static ParticleEmitter Sparks(float width, float rate, float ring = 0) =>
        new()
        {
            PlaysOnActivation = false,
            Rate = rate,
            Duration = 0.5f,
            Shape = ring > 0 ? EmitterShape.Ring(ring) : EmitterShape.Box(new(width, 10, 0), degrees: 70),
            Speed = (260, 760),
            Drag = 1.5f,
            Gravity = new(0, -1600, 0),
            Life = (0.25f, 0.55f),
            Size = (6, 13),
            Stretch = 0.05f,
            SizeOverLife = new(1, 0.8f, 0),
            Palette = [Color.Hex(0xfff6c8), Color.Hex(0xffd45e), Color.Hex(0xffffff), Color.Hex(0xffb347)],
            Blend = Blend.Additive,
        };
}
