/*
 * Peels three boxes in one run, and each box puts a different hand to its film: a full peel after
 * its specks are pressed, a drag of a few pixels, and a drag that strays off the mat. OpenBox
 * gates each round by waiting for the right place in the list and an open lid, then gives the box
 * whose film the round reads. The rounds depend on their order, since peeling one box is what
 * brings the next, and after the third the count returns to zero.
 */
using Lull.Game.Toys.Cut.ScreenProtector;

namespace Lull.Plays.Toys.Cut;

public sealed class ScreenProtectorPlay : Play
{
    public override string Scene => "ScreenProtector";

    public override void Run(Player player)
    {
        var toy = player.The<PeelTheProtector>();
        var first = OpenBox(player, toy, count: 0);
        player.ExpectSound("box open");
        player.Shot("box open");

        // A fingertip pressed across the film over its specks leaves a bubble round each, and only one.
        var film = first.Get<Box>().book1;
        // This list is taken once, before the sweeps, so the check on bubbleSpawn below asks the
        // very specks that were pressed.
        var specks = Specks(film);
        var bubbles = Bubbles(film);
        var path = specks.Select(speck => player.PixelOf(speck.Owner)).OrderByDescending(pixel => pixel.Y).ToArray();
        player.Sweep(path, speed: 900);
        player.Sweep(path.Reverse(), speed: 900);
        // Counting after both sweeps shows that a second pass adds nothing: with 2 bubbles
        // beforehand and 5 specks, the total must be 7, not 12.
        player.ExpectEqual(bubbles + specks.Count, Bubbles(film));
        player.Expect(specks.All(speck => speck.bubbleSpawn is not null), "every speck pressed over has its bubble");
        player.Shot("bubbles pressed");

        // The corner follows the hand up and over, and a release takes the film off.
        var corner = player.PixelOf(first.FindChild("Corner")!);
        player.Down(corner);
        player.Expect(film.pageDragging, "a press on the corner lifts the film");
        player.MoveTo(corner + new Vector2(180, 260));
        player.Expect(!film.indicator!.Active, "the hint goes once the film follows");
        player.Shot("corner lifted");
        player.MoveTo(corner + new Vector2(420, 620));
        player.ExpectSound("film peeling");
        player.Shot("half peeled");
        player.MoveTo(corner + new Vector2(560, 880));
        player.Shot("nearly off");
        player.TileShot(centreY: 1150, side: 1080);
        player.Up();
        player.ExpectSound("film off");
        player.WaitUntil(() => film.currentPage == 0, within: 0.5f, what: "the film comes off");
        player.Shot("film flying");
        player.WaitUntil(() => toy.count == 1, within: 3, what: "the box packs itself and the next comes");
        player.ExpectSound("box close");
        player.ExpectEqual(1, player.NaturalBreaks);

        // The second box: the least of drags still peels the whole film.
        var second = OpenBox(player, toy, count: 1);
        player.Shot("second box");
        var nudge = player.PixelOf(second.FindChild("Corner")!);
        // The drag is only about 16 pixels long, so the film has to come off by itself after the
        // release.
        player.Drag(nudge, nudge + new Vector2(12, 10), seconds: 0.1f);
        var secondFilm = second.Get<Box>().book1;
        player.WaitUntil(() => secondFilm.currentPage == 0, within: 0.5f, what: "a tiny drag peels the film too");
        player.WaitUntil(() => toy.count == 2, within: 3, what: "the third box comes");

        // The third: a hand that strays off the mat leaves the film where it was, and coming back it follows again.
        var third = OpenBox(player, toy, count: 2);
        player.Shot("third box");
        var thirdFilm = third.Get<Box>().book1;
        var start = player.PixelOf(third.FindChild("Corner")!);
        player.Down(start);
        player.MoveTo(start + new Vector2(300, 300));
        player.MoveTo(new Vector2(1075, 1915));
        // The point is read only once the hand is off the mat. The next move stays off it, so the
        // film may shift by less than 0.2, while the return must shift it by more than 1.
        var held = thirdFilm.c;
        player.MoveTo(new Vector2(700, 1915));
        player.Expect(Vector2.Distance(held, thirdFilm.c) < 0.2f, "off the mat the film stays where it was");
        player.MoveTo(start + new Vector2(450, 700));
        player.Expect(Vector2.Distance(held, thirdFilm.c) > 1, "back on the mat it follows the hand again");
        player.Up();
        player.WaitUntil(() => toy.count == 0, within: 4, what: "after the third box the first comes round again");
        OpenBox(player, toy, count: 0);
        player.ExpectEqual(3, player.NaturalBreaks);
        player.Shot("round again");
    }

    /// <summary>Waits for the box of this place in the list to stand open, and gives it.</summary>
    private static SceneObject OpenBox(Player player, PeelTheProtector toy, int count)
    {
        // A missing box or animator fails the pattern, so the wait simply goes on. The count
        // belongs in the same condition, or an open box from another place in the list could be
        // taken for this one.
        player.WaitUntil(
            () => toy.obj?.Get<Animator>() is { Current.Name: "Open", IsFinished: true } && toy.count == count,
            within: 3,
            what: $"box {count + 1} stands open"
        );
        player.ExpectEqual(PhoneBox.All[count].Name + " Box", toy.obj!.Name);
        return toy.obj;
    }

    private static List<MainDragObj> Specks(Book1 film) =>
        [.. film.images.Right.Owner.FindAll<MainDragObj>().Where(speck => !speck.IsDestroyed)];

    private static int Bubbles(Book1 film) => film.images.Right.Owner.Children.Count(child => child.Name == "Bubble");
}
