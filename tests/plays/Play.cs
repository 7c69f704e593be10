namespace Lull.Plays;

/// <summary>
/// A toy's main test: one whole cycle, played as a person would, by pointer and keys only. It may read the scene to aim
/// and to check, but never calls the toy's methods or sets its fields. Every subclass is found and run by itself.
/// </summary>
public abstract class Play
{
    public static IReadOnlyList<Play> All { get; } =
    [
        .. typeof(Play)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Play)) && !type.IsAbstract)
            .Select(type => (Play)Activator.CreateInstance(type)!)
            .OrderBy(play => play.Name, StringComparer.Ordinal),
    ];

    public abstract string Scene { get; }

    /// <summary>A scene's further plays need names of their own, which begin with the scene's.</summary>
    public virtual string Name => Scene;

    /// <summary>The clips that this toy plays even when the player has switched sound off.</summary>
    public virtual string[] SoundsIgnoringSettings => [];

    private MenuEntry? Entry => ToyTable.Entries.FirstOrDefault(toy => toy.Scene == Scene);

    /// <summary>Seeds <see cref="Prefs"/> and the services before the app starts.</summary>
    public virtual void Prepare(ServiceSettings services) { }

    /// <summary>Plays, from the scene's first frame.</summary>
    public abstract void Run(Player player);

    /// <summary>Starts the app, and for each visit opens the scene, plays it and goes home.</summary>
    public virtual void Perform(Player player, int visits = 1)
    {
        player.KeepAdBreaksAway();
        Prepare(player.Services);
        player.Start();
        player.Open(SceneNames.MainMenu);
        var stored = Prefs.Export();
        for (var visit = 0; visit < visits; visit++)
        {
            // Each visit finds the same progress, so one script serves; whatever else the last one left behind stays.
            Prefs.Import(stored);
            Visit(player);
        }
    }

    private void Visit(Player player)
    {
        player.ForgetWhatHappened();
        player.Open(Scene);
        Run(player);
        var held = player.WhatTheSceneHolds();
        player.GoHome();
        player.ExpectForgotten(held);
        if (Entry is not { } toy)
            return;

        var starts = player.Events("game_started");
        player.Expect(
            starts.Count == 1 && player.Events("game_finished").Count == 1,
            "one start and one finish are reported"
        );
        player.Expect(
            $"{starts[0]["game"]} {starts[0]["game_type"]}" == $"{toy.GameName} {toy.GameType}",
            "the toy reports itself as its menu entry does"
        );
        player.Expect(
            $"{starts[0]["game_category"]}" == $"{toy.GameCategory ?? GameCategory.Default}"
                && (!toy.IsBadgeFixed || $"{starts[0]["badge_type"]}" == $"{toy.Badge}"),
            "the toy reports the category and the badge of its entry"
        );
        if (Name == Scene)
            player.Expect(
                toy.InGameAd || player.NaturalBreaks > 0,
                "a toy without in-game ads signals a natural break"
            );
    }
}
