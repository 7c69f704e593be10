using Lull.Playtest.Scripting;

namespace Lull.Playtest.Fuzzing;

/// <summary>A player with no plan and no manners. The same seed and scene always give the same moves.</summary>
internal sealed class Monkey
{
    /// <summary>How far beyond the window's edge a drag may end, in screen pixels.</summary>
    private const float Overshoot = 150;

    private readonly Player player;
    private readonly string scene;
    private readonly Action[] repertoire;

    // Apart from the game's chance, so that the monkey's choices do not change what the game deals.
    private readonly Random chance;
    private int framesInScene;

    public Monkey(Player player, string scene)
    {
        (this.player, this.scene) = (player, scene);
        chance = new(scene.Aggregate(player.Seed, (mixed, letter) => mixed * 31 + letter));
        (int Weight, Action Move)[] moves =
        [
            (24, Tap),
            (6, Drum),
            (16, Drag),
            (8, Scribble),
            (12, Flick),
            (5, ExtraFinger),
            (4, Tilt),
            (2, TurnWheel),
            (4, Rest),
            (8, PressControl),
            (3, PressShellButton),
            (1, LookAway),
            (1, CallAd),
        ];
        repertoire = [.. moves.SelectMany(move => Enumerable.Repeat(move.Move, move.Weight))];
    }

    public int Moves { get; private set; }
    public int Visits { get; private set; }

    private bool IsInScene => Stage.Scene.Name == scene;

    /// <summary>Spends this long in the scene, coming back whenever it has blundered out, and then goes home.</summary>
    public void Play(float seconds)
    {
        var inspector = new Inspector(player);
        player.FrameEnded += inspector.Inspect;
        player.FrameEnded += () => framesInScene += IsInScene ? 1 : 0;
        player.Open(SceneNames.MainMenu);
        while (framesInScene < seconds * player.FrameRate)
        {
            Enter();
            do Move();
            while (IsInScene && framesInScene < seconds * player.FrameRate);
            // Wherever it has strayed to gets a few moves as well.
            for (var i = 0; i < 3 && !IsInScene; i++)
                Move();
            WayHome.Take(player);
        }
    }

    private void Enter()
    {
        Visits++;
        player.Open(scene);
        // A scene that passes straight on to another must still use up the time.
        framesInScene += IsInScene ? 0 : player.FrameRate;
    }

    private void Move()
    {
        Moves++;
        // Half the time a panel is dealt with at once, or the toy beneath would hardly be played.
        if ((InputShield.IsUp || Stage.IsSuspended) && chance.Next(2) == 0)
            WayHome.Dismiss(player);
        else
            Pick(repertoire)();
    }

    private void Tap() => player.Tap(Target(), chance.Next(8) == 0 ? Between(0.5f, 1.2f) : Between(0, 0.15f));

    private void Drum()
    {
        var spot = Target();
        for (var taps = chance.Next(2, 8); taps > 0; taps--)
            player.Tap(spot, seconds: 0);
    }

    private void Drag() =>
        player.Drag(Target(), chance.Next(2) == 0 ? Target() : Anywhere(Overshoot), Between(0.2f, 0.9f));

    private void Scribble() =>
        player.Sweep([Target(), Target(), Anywhere(), Target(), Target()], speed: Between(2000, 6000));

    private void Flick()
    {
        var from = Target();
        player.Drag(from, from + Num.Direction(Between(0, 360)) * Between(150, 900), Between(0.02f, 0.12f));
    }

    private void ExtraFinger()
    {
        var spot = Target();
        player.Latch(spot);
        Pick([Tap, Drag, Flick])();
        if (chance.Next(4) > 0)
            LiftFingers();
    }

    private void LiftFingers()
    {
        foreach (var spot in InputFeed.LatchedFingers.ToArray().OfType<Vector2>())
            player.Latch(spot);
    }

    private void Tilt() => player.Hold(Pick(Enum.GetValues<Key>()), Between(0.1f, 1));

    private void TurnWheel() => player.Scroll(Anywhere(), Between(-8, 8));

    private void Rest()
    {
        LiftFingers();
        player.Wait(Between(0.2f, 1.5f));
    }

    private void PressControl() =>
        TapOneOf(player.All<Control>().Select(control => control.Owner).Where(control => !IsShellButton(control)));

    private void PressShellButton() =>
        TapOneOf(player.All<Control>().Select(control => control.Owner).Where(IsShellButton));

    private void LookAway()
    {
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);
        player.Frames(1);
    }

    /// <summary>A short run ends before the ad timers do, so the monkey calls the interstitial itself, in mid-gesture.</summary>
    private void CallAd()
    {
        player.Down(Target());
        AdCaller.callads2();
        player.MoveTo(Target(), seconds: 0.3f);
        player.Up();
    }

    private void TapOneOf(IEnumerable<SceneObject> controls)
    {
        var inReach = controls.Where(player.CanPress).ToList();
        player.Tap(inReach.Count == 0 ? Anywhere() : player.PixelOf(Pick(inReach)));
    }

    private static bool IsShellButton(SceneObject control) => control.Parent == Gamemanager.instance?.Owner;

    /// <summary>Blind pokes miss small things, so half of them are aimed at a collider.</summary>
    private Vector2 Target()
    {
        if (chance.Next(2) == 0)
            return Anywhere();
        var colliders = Inventory.OnScreen(player).Where(seen => seen.Part is Collider or Collider2D).ToList();
        return colliders.Count == 0 ? Anywhere() : Pick(colliders).Pixel;
    }

    private Vector2 Anywhere(float margin = 0) =>
        new(Between(-margin, Screen.Width + margin), Between(-margin, Screen.Height + margin));

    private float Between(float least, float most) => least + (most - least) * chance.NextSingle();

    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
