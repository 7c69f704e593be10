namespace Lull.Playtest.Scripting;

/// <summary>What is on the screen to be pressed or read, for someone who cannot see it.</summary>
internal static class Inventory
{
    /// <summary>
    /// A tab-separated line each: control, collider or label; the name; x; y; then a label's text, or the state that a
    /// control or collider shows, where it shows one (on or off, locked, selected, lit, disabled).
    /// </summary>
    public static void Print(Player player, TextWriter output)
    {
        foreach (var (part, pixel) in OnScreen(player))
        {
            var place = $"{part.Owner.Name}\t{pixel.X:0}\t{pixel.Y:0}";
            var state = player.StateOf(part.Owner).ToString();
            var line = part switch
            {
                Label label => $"label\t{place}\t{label.Text.ReplaceLineEndings(" ")}",
                Control => $"control\t{place}\t{state}",
                _ => $"collider\t{place}\t{state}",
            };
            output.WriteLine(line.TrimEnd('\t'));
        }
    }

    /// <summary>The running controls, colliders and labels whose middles are on the screen.</summary>
    public static IEnumerable<(Component Part, Vector2 Pixel)> OnScreen(Player player) =>
        from part in Stage.FindAll<Component>()
        where part is { IsRunning: true } and (Control or Collider or Collider2D or Label { Text.Length: > 0 })
        where player.IsOnScreen(part.Owner)
        select (part, player.PixelOf(part.Owner));
}
