namespace Lull.Game.Kit;

/// <summary>The celebration that toys share: paper shot up from both sides, fluttering down over the whole screen.</summary>
public static class Confetti
{
    /// <summary>Adds it to a canvas, inactive. It plays whenever it is activated, and then hides itself.</summary>
    public static SceneObject AddConfetti(this SceneObject canvas)
    {
        var confetti = canvas.Add("Confetti").With(new ParticleEmitter { Duration = 0.3f, WhenDone = WhenDone.Hide });
        confetti.Add("Left").At(-580, -350).Turned(z: -24).With(Cannon());
        confetti.Add("Right").At(580, -350).Turned(z: 24).With(Cannon());
        return confetti.Inactive();
    }

    private static ParticleEmitter Cannon() =>
        new()
        {
            Burst = 45,
            LaterBursts = [(0.12f, 30)],
            Duration = 0.3f,
            Shape = EmitterShape.Fan(degrees: 46),
            Speed = (1300, 4200),
            Drag = 2.6f,
            Gravity = new(0, -1100, 0),
            Life = (1.7f, 2.5f),
            Size = (18, 30),
            Aspect = 1.5f,
            Angle = (0, 360),
            Spin = (-220, 220),
            Sway = 24,
            Flutter = 2.2f,
            Palette = [.. Palette.Rainbow],
        };
}
