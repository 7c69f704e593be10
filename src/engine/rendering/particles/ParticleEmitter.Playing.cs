using System.Runtime.InteropServices;

namespace Lull.Engine.Rendering;

// When particles are born, how they move and when the effect is over.
public sealed partial class ParticleEmitter
{
    private const float ShortestRound = 0.01f;
    private const float HeadStartStep = 1 / 20f;

    private readonly List<Particle> particles = [];

    // One draw at construction, so that how much an effect emits never shifts the game's own chance.
    private readonly Random random = new(Rng.Range(0, int.MaxValue));

    private bool isInRound;
    private bool isEndAwaited;
    private float roundTime;
    private float owed;
    private Vector3? lastPlace;

    public int Count => particles.Count;

    /// <summary>Still in a round, or with particles alive.</summary>
    public bool IsPlaying => isInRound || Count > 0;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>One of the object's units in the world. Flat things often have a z scale of 0, which must not count.</summary>
    private float WorldUnit => Ribbon.UnitOf(Owner);

    /// <summary>Starts a round, leaving the living particles be.</summary>
    public void Play() => (isInRound, isEndAwaited, roundTime, owed, lastPlace) = (true, true, -Delay, 0, null);

    /// <summary>Ends the round and lets the living particles run their course.</summary>
    public void Stop() => isInRound = false;

    public void Clear() => particles.Clear();

    /// <summary>Gives particles at once, playing or not: from the emitter, or from another place in the world.</summary>
    public void Emit(int count, Vector3? at = null)
    {
        isEndAwaited = true;
        for (var i = 0; i < count; i++)
            Spawn(at ?? Owner.Position, age: 0);
    }

    protected override void OnEnabled()
    {
        if (PlaysOnActivation)
            Play();
    }

    protected override void OnDisabled()
    {
        (isInRound, isEndAwaited) = (false, false);
        Clear();
    }

    // Late, so that an effect which is shown and then put in its place bursts in that place.
    protected override void OnLateFrame()
    {
        if (isInRound && lastPlace is null)
            for (var ahead = 0f; ahead < HeadStart; ahead += HeadStartStep)
                Simulate(HeadStartStep);
        Simulate(InRealTime ? Clock.RealDelta : Clock.Delta);
        if (isEndAwaited && !IsPlaying && WhenDone != WhenDone.Stay && !HasPlayingBranch(Owner))
            End();
    }

    private static bool HasPlayingBranch(SceneObject member)
    {
        for (var i = 0; i < member.Components.Count; i++)
            if (member.Components[i] is ParticleEmitter { IsRunning: true, IsPlaying: true })
                return true;
        for (var i = 0; i < member.Children.Count; i++)
            if (HasPlayingBranch(member.Children[i]))
                return true;
        return false;
    }

    private void End()
    {
        isEndAwaited = false;
        if (WhenDone == WhenDone.Destroy)
            Owner.Destroy();
        else
            Owner.Active = false;
    }

    private void Simulate(float seconds)
    {
        if (Count > 0)
            Age(seconds);
        if (!isInRound)
            return;
        var (from, to) = (lastPlace ?? Owner.Position, Owner.Position);
        lastPlace = to;
        var emittingSeconds = RunRounds(seconds);
        if (Emits && emittingSeconds > 0)
            Stream(emittingSeconds, from, to);
    }

    /// <summary>Lets off the bursts that fall due, and gives how much of the time lay within a round.</summary>
    private float RunRounds(float seconds)
    {
        var (length, within) = (MathF.Max(Duration, ShortestRound), 0f);
        while (isInRound && seconds > 0)
        {
            var (from, to) = (roundTime, MathF.Min(roundTime + seconds, length));
            if (Emits && from <= 0 && to > 0)
                Emit(Burst);
            foreach (var (moment, count) in LaterBursts)
                if (Emits && from <= moment && moment < to)
                    Emit(count);
            within += MathF.Max(0, to - MathF.Max(from, 0));
            roundTime = to;
            if (to < length)
                break;
            seconds -= MathF.Max(0, to - from);
            (roundTime, isInRound) = (0, Loops);
        }
        return within;
    }

    /// <summary>Spreads a frame's births over its time and its way, so that a fast emitter leaves no clumps.</summary>
    private void Stream(float seconds, Vector3 from, Vector3 to)
    {
        var travelled = WorldUnit > 0 ? Vector3.Distance(from, to) / WorldUnit : 0;
        var due = Rate * seconds + RateOverDistance * travelled;
        owed += due;
        for (; owed >= 1 && Count < MaxParticles; owed--)
        {
            var ago = due > 0 ? Num.Clamp01((owed - 1) / due) : 0;
            Spawn(IsLocal ? to : Vector3.Lerp(to, from, ago), ago * seconds);
        }
        owed %= 1;
    }

    private void Spawn(Vector3 origin, float age)
    {
        if (Count >= MaxParticles)
            return;
        var (place, heading) = Shape.Draw(random);
        var unit = IsLocal ? 1 : WorldUnit;
        if (IsLocal)
            place += Owner.ToLocal(origin);
        else
        {
            place = origin + Vector3.TransformNormal(place, Owner.Matrix);
            heading = Vector3.Transform(Vector3.CopySign(Vector3.One, Owner.Scale) * heading, Owner.Rotation);
        }
        var velocity = heading * Speed.Draw(random) * unit;
        particles.Add(
            new()
            {
                Position = place + velocity * age,
                Velocity = velocity,
                Color = Palette.Length > 0 ? StartColor * Palette[random.Next(Palette.Length)] : StartColor,
                Age = age,
                Life = MathF.Max(Life.Draw(random), ShortestRound),
                Size = Size.Draw(random),
                Degrees = Angle.Draw(random),
                Spin = Spin.Draw(random),
                Unit = unit,
                Whim = random.NextSingle(),
                TextureIndex = random.Next(Textures.Length),
            }
        );
    }

    private void Age(float seconds)
    {
        var gravity = IsLocal ? Vector3.Transform(Gravity, Quaternion.Inverse(Owner.Rotation)) : Gravity;
        var speedKept = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            var velocity = particle.Velocity * speedKept + gravity * (particle.Unit * seconds);
            particle.Position += (particle.Velocity + velocity) * (seconds / 2);
            particle.Velocity = velocity;
            particle.Degrees += particle.Spin * seconds;
            all[living++] = particle;
        }
        CollectionsMarshal.SetCount(particles, living);
    }
}
