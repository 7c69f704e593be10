/*
 * Writes a menu picture for each chosen toy by performing its plays until one yields a picture.
 * The parent resolves the toys and shares their scene names through Crew; a worker turns each name
 * back into its menu entry and photographs it, using one window for all its jobs.
 */
using Lull.Playtest.Filming;

namespace Lull.Playtest.Commands;

/// <summary>Takes each toy's menu picture from its own play and puts it beside the toy's source.</summary>
internal static class TilesCommand
{
    public static bool Run(Arguments arguments)
    {
        arguments.Allow("--jobs");
        // Looked up first, so a copy outside the repository is refused before any worker starts.
        var root = RepositoryRoot();
        if (arguments.Has(Crew.WorkerFlag))
        {
            using var window = Film.OpenWindow();
            return Crew.Work(arguments, scene => Photograph(ToyOf(scene), window, root));
        }

        var toys = arguments.Names.Count == 0 ? ToyTable.Entries : [.. arguments.Names.Distinct().Select(ToyOf)];
        var failures = Crew.Share(arguments, toys.Select(toy => toy.Scene));
        Console.WriteLine($"{toys.Count} tiles, {failures} faults");
        return failures == 0;
    }

    private static string Photograph(MenuEntry toy, GameWindow window, string root)
    {
        foreach (var play in Play.All.Where(play => play.Scene == toy.Scene || toy.OtherScenes.ContainsKey(play.Scene)))
        {
            var camera = new TileCamera(window);
            using var player = new Player(audience: camera);
            play.Perform(player);
            // The first picture ends the search; a play without one is followed by the next, once
            // its player has been disposed.
            if (camera.Picture is not { } picture)
                continue;
            var file = $"{ListCommand.FolderOf(toy)}/{MenuEntry.PictureFile}";
            picture.SavePng(Path.Combine(root, file));
            return file;
        }
        // Outcome.Of turns this into a failed job, so the other toys still get their turn.
        throw new InvalidOperationException($"No play of {toy.Scene} takes a {nameof(Player.TileShot)}.");
    }

    private static MenuEntry ToyOf(string scene) =>
        ToyTable.Entries.FirstOrDefault(toy => toy.Scene == scene)
        ?? throw new UsageException($"The menu has no entry for '{scene}'.");

    private static string RepositoryRoot()
    {
        // Climbs from the program's own folder, not the working directory, to the nearest one
        // holding the solution file.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Lull.slnx")))
                return folder.FullName;
        throw new UsageException("tiles works only where the tool was built, inside the repository.");
    }
}
