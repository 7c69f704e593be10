/*
 * Taps things into the water and checks when a tap counts, how a thing falls, sinks or floats, and
 * how the water moves by itself. Toy.obj is the thing made last, so a test keeps it before tapping
 * again, and Made counts the droppers present now. OnlyDrop narrows the toy's random choice to one
 * named thing where the outcome depends on its weight. The timing tests check just before and just
 * after a limit.
 */
using Lull.Game.Toys.Physics.DropsIntoWater;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class DropsIntoWaterTests : GameTest
{
    /// <summary>
    /// A screen point above the water where a tap makes a thing; Y grows upward.
    /// </summary>
    private static readonly Vector2 Air = new(540, 1450);

    private DropManager Toy => Player.The<DropManager>();

    private int Made => Player.All<ObjectDropper>().Count;

    /// <summary>Drops only the thing of this name, for a test that needs to know what falls.</summary>
    private void OnlyDrop(string name)
    {
        // The full list is saved on the first call only. Later calls search that copy, because
        // Toy.Objects has by then been cut down to a single thing.
        all ??= Toy.Objects;
        Toy.Objects = [all.Single(thing => thing.Name == name)];
    }

    private Template[]? all;

    [Theory, InlineData(0.3f, 1), InlineData(0.4f, 2)]
    public void TapsCloserThanTheGapMakeOneThing(float gap, int things)
    {
        Open("DropsIntoWater");
        Player.Tap(Air);
        // The gap runs from press to press, so the time the first tap itself takes is subtracted.
        Player.Wait(gap - Player.TapSeconds);
        // The second tap lands 200 pixels aside, so the first thing is not what stops it.
        Player.Tap(Air + new Vector2(200, 0));
        Player.Wait(0.1f);
        Assert.Equal(things, Made);
    }

    [Fact]
    public void OnlyTheFirstFrameOfATouchOnTheOpenAirMakesAThing()
    {
        Open("DropsIntoWater");
        Player.Tap(new Vector2(540, 400));
        Player.Tap(new Vector2(540, 1850));
        Player.Wait(0.5f);
        Assert.Equal(0, Made);

        Player.Down(new Vector2(200, 1400));
        // The drag alone lasts longer than the gap between things, so a touch that kept making
        // them would show more than one.
        Player.MoveTo(new Vector2(900, 1400), 0.8f);
        Player.Wait(0.5f);
        Player.Up();
        Assert.Equal(1, Made);

        // A thing in the air, once it can be felt, is in front of the air: a tap on it makes nothing.
        var falling = Toy.obj!;
        Player.Wait(0.1f);
        // The thing is moving, so its pixel is read at the moment of the tap.
        Player.Tap(Player.PixelOf(falling));
        Assert.Equal(1, Made);
    }

    [Fact]
    public void NoTapIsTakenWhileTheAdCountdownIsUp()
    {
        Open("DropsIntoWater");
        Live<AdCaller>.Required.isAdPanelOPen = true;
        Player.Tap(Air);
        Player.Wait(0.5f);
        Assert.Equal(0, Made);

        Live<AdCaller>.Required.isAdPanelOPen = false;
        Player.Tap(Air);
        Assert.Equal(1, Made);
    }

    [Fact]
    public void AThingNewlyMadeIsFeltOnlyAfterAMoment()
    {
        Open("DropsIntoWater");
        Player.Tap(Air);
        var collider = Toy.obj!.Get<Collider2D>();
        // The two checks, 0.1 s apart, bracket the moment at which the collider is switched on.
        Player.Wait(0.15f);
        Assert.False(collider.Enabled);
        Player.Wait(0.1f);
        Assert.True(collider.Enabled);
    }

    [Fact]
    public void AHeavyThingSinksHalfClearTrailingBubblesAndALightOneFloatsAsItWas()
    {
        Open("DropsIntoWater");
        // The scene gives the surface in pixels; dividing by pixels per unit makes it comparable
        // with positions.
        var surface = DropsIntoWaterScene.Surface / Stage.Scene.PixelsPerUnit;
        OnlyDrop("pebble");
        Player.Tap(new Vector2(300, 1400));
        var pebble = Toy.obj!.Get<ObjectDropper>();
        // Longer than the gap between taps, or the duck's tap would be ignored.
        Player.Wait(0.4f);
        OnlyDrop("duck");
        Player.Tap(new Vector2(800, 1400));
        var duck = Toy.obj!.Get<ObjectDropper>();

        Player.Wait(1.1f);
        Assert.True(pebble.isDropped && pebble.DippingParticles!.Active);
        Assert.Equal(0.7f, pebble.picture.Color.A, 3);
        Assert.True(pebble.Owner.Position.Y < surface - 1.5f, "the pebble is well under");
        Assert.False(duck.isDropped);
        Assert.Equal(1, duck.picture.Color.A, 3);
        Assert.InRange(duck.Owner.Position.Y, surface - 1, surface + 1);
        Assert.Contains("splash", Player.Heard);
    }

    [Fact]
    public void AThingStillInTheAirAfterTwoSecondsVanishesWithoutASplash()
    {
        Open("DropsIntoWater");
        Player.Tap(Air);
        var thing = Toy.obj!;
        // Without gravity the thing hangs in the air, so only its time limit can remove it.
        thing.Get<Body2D>().GravityScale = 0;
        Player.Wait(1.75f);
        Assert.False(thing.IsDestroyed);
        Player.Wait(0.25f);
        Assert.True(thing.IsDestroyed);
        Assert.DoesNotContain("splash", Player.Heard);
        Assert.Empty(Player.InReadingOrder("Splash"));
    }

    [Theory, InlineData(1, false), InlineData(0, true)]
    public void TheSplashIsSwitchedOffForGoodOnlyBySoundAtOne(int sound, bool staysOn)
    {
        // The setting is stored before opening, so it is already in force when the first thing
        // reaches the water.
        Prefs.SetInt("Sound", sound);
        Open("DropsIntoWater");
        var water = Player.The<WaterTriggerManager>();
        Player.Tap(Air);
        Player.Wait(2);
        Assert.Equal(staysOn, water.audiosource.Enabled);
        Assert.Equal(staysOn, Player.Heard.Contains("splash"));
    }

    /// <summary>The pose of the things that move in the water by themselves: light, weed, the surface and the bed's light.</summary>
    private float[] WaterPose() =>
        [
            .. Player
                .InReadingOrder("Light")
                .Concat(Player.InReadingOrder("Weed"))
                .Concat(Player.InReadingOrder("Surface"))
                .Concat(Player.InReadingOrder("Caustics"))
                .SelectMany(part =>
                    (float[])[part.LocalAngles.Z, part.LocalPosition.X, part.Get<SpriteRenderer>().Color.A]
                ),
        ];

    [Fact]
    public void BetweenTapsTheWaterMovesOnItsOwnAndAtTheSamePaceAtAnyFrameRate()
    {
        Open("DropsIntoWater");
        Player.Wait(1);
        var first = WaterPose();
        // Three numbers each for 3 lights, 4 weeds, 2 surface lines and 2 nets of light make 33. A
        // missing part would otherwise shorten the comparison unnoticed.
        Assert.Equal(3 * (3 + 4 + 2 + 2), first.Length);
        Player.Wait(1.3f);
        var later = WaterPose();
        // Every shaft, frond, line and net of light has moved.
        for (var part = 0; part < first.Length / 3; part++)
            Assert.True(
                Enumerable.Range(0, 3).Any(k => MathF.Abs(first[3 * part + k] - later[3 * part + k]) > 0.01f),
                $"part {part} moved"
            );

        // The second run lasts 2.3 s, the 1 and 1.3 of the first together, so at 120 frames a
        // second the poses must agree within 0.02.
        Quit(120);
        Open("DropsIntoWater");
        Player.Wait(2.3f);
        var fast = WaterPose();
        for (var k = 0; k < later.Length; k++)
            Assert.Equal(later[k], fast[k], 0.02f);
    }
}
