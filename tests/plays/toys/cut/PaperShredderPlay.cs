using Lull.Game.Toys.Cut.PaperShredder;

namespace Lull.Plays.Toys.Cut;

public sealed class PaperShredderPlay : Play
{
    public override string Scene => "PaperShredder";

    /// <summary>Where a hand carries a sheet: up the middle of the screen, and over the shredder's mouth.</summary>
    private static readonly Vector2 Halfway = new(540, 1000);

    private static readonly Vector2 OverTheMouth = new(540, 1440);

    public override void Run(Player player)
    {
        var toy = player.The<PapperShredder>();
        player.Wait(0.3f);
        player.Shot("desk");

        // Carried off and let go on the desk, a sheet glides back to where it lay.
        var stray = Sheet(player, 0);
        var lay = stray.Owner.Position;
        player.Down(PixelOf(player, stray));
        player.MoveTo(new(420, 760));
        player.Wait(0.1f);
        player.Shot("carried");
        player.Up();
        player.ExpectSound("paper glide");
        player.WaitUntil(() => toy.isControlable, within: 2, what: "the sheet glides back");
        player.Expect(Vector3.Distance(stray.Owner.Position, lay) < 0.05f, "it lies where it lay");

        // The top sheet is carried up to the mouth, standing up on the way, and fed.
        var first = Sheet(player, 4);
        Carry(player, first, shot: Moment.Pictures);
        player.Expect(!toy.isControlable && toy.ismachineOn, "the sheet is fed");
        player.WaitUntil(() => first.IsDestroyed, within: 1, what: "it is drawn into the slot");
        player.Wait(1.3f);
        player.ExpectSound("shredder hum");
        player.Shot("shredding");
        player.WaitUntil(() => toy.isControlable && toy.shardedCount == 1, within: 5, what: "the strips run through");
        player.WaitUntil(() => player.NaturalBreaks == 1, within: 2, what: "the machine winds down");

        // The next sheet goes the same way, with the next strips.
        var second = Sheet(player, 1);
        Carry(player, second, shot: Moment.Tile);
        player.Expect(toy.ismachineOn, "the second sheet is fed");
        player.Wait(2.2f);
        player.Shot("second sheet");
        player.WaitUntil(
            () => toy.isControlable && toy.shardedCount == 2,
            within: 5,
            what: "the second sheet runs through"
        );
        player.Wait(0.5f);
        player.Shot("two in the bin");
    }

    /// <summary>
    /// Picks a sheet up, carries it up the screen and over the mouth at a hand's speed, and lets go; on the way it names
    /// the pictures, or the menu's.
    /// </summary>
    private enum Moment
    {
        Pictures,
        Tile,
    }

    private static void Carry(Player player, Page sheet, Moment shot)
    {
        player.Down(PixelOf(player, sheet));
        player.MoveTo(Halfway);
        if (shot == Moment.Pictures)
            player.Shot("standing up");
        player.MoveTo(OverTheMouth);
        // A hand settles over the slot before it lets go.
        player.MoveTo(OverTheMouth + new Vector2(6, 8), 0.25f);
        player.MoveTo(OverTheMouth, 0.25f);
        if (shot == Moment.Pictures)
            player.Shot("over the mouth");
        else
            player.TileShot(centreY: 1130);
        player.Up();
    }

    private static Page Sheet(Player player, int index) => player.All<Page>()[index];

    private static Vector2 PixelOf(Player player, Page sheet) => player.PixelOf(sheet.Owner.Position);
}
