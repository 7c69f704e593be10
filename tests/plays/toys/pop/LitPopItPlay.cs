/*
 * Presses the lit bubbles of a pop-it to finish a pattern, then a dark one to spoil the next, and
 * ends with a picture of the other toys. A finished pattern earns one point in all, not one per
 * bubble. After either ending, isControlable must be waited for before the new pattern is read.
 */
using Lull.Game.Toys.Pop.LitPopIt;

namespace Lull.Plays.Toys.Pop;

public sealed class LitPopItPlay : Play
{
    public override string Scene => "LitPopIt";

    public override void Run(Player player)
    {
        var toy = player.The<PopItToyGameController>();
        player.Wait(0.5f);
        player.Shot("lit");
        player.TileShot(centreY: 1060, side: 1120);

        var lit = Lit(toy);
        player.ExpectEqual(5, lit.Count);
        foreach (var bubble in lit.Take(3))
            player.Tap(player.PixelOf(bubble.Owner.Position));
        player.Wait(0.1f);
        player.Shot("pressing");
        player.ExpectSound("lit pop");
        foreach (var bubble in lit.Skip(3))
            player.Tap(player.PixelOf(bubble.Owner.Position));
        player.Wait(0.35f);
        player.Shot("confetti");
        player.WaitUntil(() => toy.isControlable, what: "a new pattern after the spin");
        player.ExpectEqual("1", toy.counttxt.Text);
        player.ExpectSound("lit success");

        // A dark bubble ends the pattern without a point.
        var dark = toy._popItToys[toy._index].rend.First(bubble => !bubble.isactive);
        player.Tap(player.PixelOf(dark.Owner.Position));
        player.Wait(0.1f);
        player.Shot("wrong");
        player.ExpectSound("wrong buzz");
        player.WaitUntil(() => toy.isControlable);
        // The counter keeps the point already won: a wrong press takes nothing away.
        player.ExpectEqual("1", toy.counttxt.Text);
        player.ExpectEqual(5, Lit(toy).Count);

        for (var index = 1; index < toy._popItToys.Length; index++)
        {
            player.PickItem(index);
            // The index and the active object are both waited for, so the picture shows the toy
            // picked.
            player.WaitUntil(() => toy._index == index && toy._popItToys[index].Owner.Active);
            player.Wait(0.3f);
            player.Shot(toy._popItToys[index].Owner.Name);
        }
    }

    /// <summary>
    /// Copies the lit bubbles of the current toy into a list, so a caller can go on through its
    /// five while their isactive flags change.
    /// </summary>
    private static List<EachPopItToy> Lit(PopItToyGameController toy) =>
        [.. toy._popItToys[toy._index].rend.Where(bubble => bubble.isactive)];
}
