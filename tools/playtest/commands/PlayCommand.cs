/*
 * Films each chosen play into a folder of its own and judges the result. The parent clears the
 * folders, shares the play names through Crew and writes a contact sheet from the films; each
 * worker opens one window and uses it for all the plays it is sent.
 */
using Lull.Playtest.Filming;

namespace Lull.Playtest.Commands;

/// <summary>Films plays, and fails those that leave too little to look at or nothing fit to hear.</summary>
internal static class PlayCommand
{
    private const int FewestPictures = 3;

    public static bool Run(Arguments arguments)
    {
        arguments.Allow("--all", "--out", "--fps", "--width", "--seed", "--jobs");
        var (folder, width) = (arguments.OutFolder, Film.PictureWidth(arguments));
        var (frameRate, seed) = (arguments.FrameRate, arguments.Seed);
        if (arguments.Has(Crew.WorkerFlag))
        {
            using var window = Film.OpenWindow(width);
            return Crew.Work(
                arguments,
                name => Shoot(name, new Film(window, Path.Combine(folder, name)), frameRate, seed)
            );
        }

        // Equal means both or neither: scenes together with --all are refused, and so is a bare
        // play.
        if (arguments.Has("--all") == arguments.Names.Count > 0)
            throw new UsageException("play takes either scenes or --all.");
        var names = Catalogue.Plays(arguments.Names).ConvertAll(play => play.Name);
        var films = names.ConvertAll(name => Path.Combine(folder, name));
        Directory.CreateDirectory(folder);
        // Done before the workers start, since they write into these same folders.
        films.ForEach(Film.Clear);
        var failures = Crew.Share(arguments, names);
        ContactSheet.Write(folder, films);
        Console.WriteLine($"{names.Count} plays, {failures} faults");
        return failures == 0;
    }

    private static string Shoot(string name, Film film, int frameRate, int seed)
    {
        using var player = new Player(frameRate, seed, film);
        film.Shoot(() => Catalogue.PlayNamed(name).Perform(player));
        var summary = $"{film.PictureCount} pictures, {film.Sound}";
        player.Expect(film.Sound.Flaw is null, $"The recording {film.Sound.Flaw}: {summary}");
        // Two pictures fail and three pass, however good the sound.
        player.Expect(film.PictureCount >= FewestPictures, $"A play needs {FewestPictures} pictures: {summary}");
        return summary;
    }
}
