/*
 * Runs particle emitters frame by frame and checks how many particles they hold, where these lie
 * and what they cost. Each test sets up its emitter in plain numbers, lets frames or seconds pass,
 * then compares Count or Particles with a sum that can be done by hand. The last one also composes
 * draw lists and watches the thread's allocations.
 */
namespace Lull.Engine.Tests.Rendering;

public class ParticleTests : EngineTest
{
    [Fact]
    public void AOneShotBurstsWhereItIsPutWaitsForItsChildrenHidesAndReplays()
    {
        var puff = Add().Inactive();
        var emitter = puff.Attach(
            new ParticleEmitter
            {
                Burst = 12,
                Speed = 0,
                Life = 0.5f,
                WhenDone = WhenDone.Hide,
            }
        );
        // This child outlives the main burst: 0.5 s against 2 s. So the puff must still be active
        // after 1.5 s and hidden soon after 2 s.
        puff.Add("Smoke").With(new ParticleEmitter { Burst = 1, Life = 2 });
        // The second pass shows the replay: a fresh twelve at x = 2, with none left at x = 1.
        for (var x = 1; x <= 2; x++)
        {
            puff.Active = true;
            puff.At(x, 0);
            Frames(1);
            Assert.Equal((12, x), (emitter.Count, emitter.Particles[0].Position.X));
            Seconds(1.5f);
            Assert.True(puff.Active);
            Seconds(0.6f);
            Assert.False(puff.Active);
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(120)]
    public void ALoopKeepsItsRateAndCanBeSwitchedLive(int frameRate)
    {
        FrameRate = frameRate;
        var emitter = Add()
            .Attach(
                new ParticleEmitter
                {
                    Rate = 30,
                    Burst = 5,
                    Loops = true,
                    Life = 10,
                }
            );
        Seconds(2.5f);
        // 30 a second for 2.5 s is 75, and three bursts of 5 make 90. A life of 10 s means none
        // has died yet.
        Assert.InRange(emitter.Count, 89, 90);
        emitter.Emits = false;
        Seconds(1);
        (emitter.Emits, emitter.Loops) = (true, false);
        Seconds(2);
        // Half a second's worth, 15, is added although two seconds pass, because without Loops the
        // emitter stops by itself.
        Assert.InRange(emitter.Count, 104, 105);
    }

    [Fact]
    public void AMovingEmitterSpreadsItsParticlesAlongTheWayInItsOwnUnits()
    {
        var emitter = Add().Scaled(2).Attach(new ParticleEmitter { RateOverDistance = 1, Speed = 0 });
        Frames(1);
        emitter.Owner.At(8, 0);
        Frames(1);
        // At scale 2 one own unit is two world units, so a move of 8 leaves four particles.
        Assert.Equal([2, 4, 6, 8], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void RunningEffectsAllocateNothingAndLeaveTheGamesChanceAlone()
    {
        var comet = Add().With(new Camera()).Add("Comet").With(new Trail());
        comet.With(
            new ParticleEmitter
            {
                Rate = 200,
                Loops = true,
                Flutter = 2,
                Textures = [Specks.Dot, Specks.Glow],
            }
        );
        comet.With(new Animator(new Clip("Fly", 1).Looping().Move(Vector3.Zero, Vector3.One)));
        comet.ScaleTo(2, 1).Looping();
        var list = new DrawList();
        Rng.Seed(5);
        // A first run lets buffers and pools grow, so that the second measures the steady state.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, list.Commands.Length);
        // The first value after the seed is still unused, so the emitter drew none from Rng.
        Assert.Equal(new Random(5).NextSingle(), Rng.Value);

        void Play()
        {
            for (var i = 0; i < 200; i++)
            {
                Frames(1);
                Compositor.Compose(list);
            }
        }
    }
}
