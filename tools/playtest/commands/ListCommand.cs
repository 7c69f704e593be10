namespace Lull.Playtest.Commands;

/// <summary>Prints the menu's entries.</summary>
internal static class ListCommand
{
    public static bool Run(Arguments arguments)
    {
        arguments.Allow();
        arguments.AllowNoNames();
        foreach (var toy in ToyTable.Entries)
            Console.WriteLine($"{toy.Scene}\t{toy.GameName}\t{FolderOf(toy)}");
        return true;
    }

    /// <summary>A toy's folder, from the root of the repository.</summary>
    public static string FolderOf(MenuEntry toy) => $"src/game/{toy.Folder.Path}";
}
