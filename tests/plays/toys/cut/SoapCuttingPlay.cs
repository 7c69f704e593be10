/*
 * Cuts three soaps with the same knife stroke: the first bar, the next one, which an unlock
 * replaces, and the unlocked bar, after which the toy returns to the first. Stroke does the
 * handling and waits for the knife to be free, so calls can follow one another directly. Three
 * strokes finish a bar, and Run then watches currentIndex and isCamMove to know that another is in
 * place.
 */
using Lull.Game.Toys.Cut.SoapCutting;

namespace Lull.Plays.Toys.Cut;

public sealed class SoapCuttingPlay : Play
{
    public override string Scene => "SoapCutting";

    public override void Run(Player player)
    {
        var toy = player.The<SoapCuttingController>();
        player.WaitUntil(() => !toy.isCamMove, what: "the first soap is laid out");
        player.Wait(0.3f);
        player.Shot("start");

        Stroke(player, toy, midway: () => player.TileShot(centreY: 950, side: 1040), shotThrough: "first stroke");
        player.ExpectSound("soap cut");
        // The count must equal one layer exactly, so a stroke that cut too deep would fail here as
        // well as one that missed pieces.
        player.Expect(Cut(player) == SoapArt.Columns * SoapArt.Rows, "the first stroke frees the top layer");
        Stroke(player, toy);
        player.Wait(0.6f);
        player.Shot("two layers off");
        Stroke(player, toy);
        player.WaitUntil(() => toy.currentIndex == 1 && !toy.isCamMove, what: "the next soap slides in");
        player.Wait(0.2f);
        player.Shot("next soap");

        player.PickItem(2);
        player.WaitUntil(() => toy.currentIndex == 2 && !toy.isCamMove, what: "the unlocked soap is laid out");
        player.ExpectEqual(1, Prefs.GetInt("Soap2"));
        player.Shot("unlocked");
        for (var stroke = 0; stroke < 3; stroke++)
            Stroke(player, toy);
        player.WaitUntil(
            () => toy.currentIndex == 0 && !toy.isCamMove,
            what: "the last unlocked soap leads back to the first"
        );
        player.Shot("round again");
    }

    private static int Cut(Player player) => player.All<EachSoapPiece>().Count(piece => piece.isCollided);

    /// <summary>Takes the knife by its handle, draws it through the bar and back.</summary>
    public static void Stroke(
        Player player,
        SoapCuttingController toy,
        Action? midway = null,
        string? shotThrough = null
    )
    {
        var knife = toy._knife;
        player.WaitUntil(() => !toy.isPause && !toy.isCamMove, what: "the knife is free");
        var grip = player.PixelOf(knife.Position + new Vector3(0.75f, 0.27f, 0));
        // The hand moves as far as the blade is to go, seen in the blade's own plane.
        var (x, y, z) = (knife.Position.X + 0.75f, knife.Position.Y, knife.Position.Z);
        // Gives the finger's pixel for a blade depth by adding the blade's travel on screen to the
        // grip. At depth z the two projections cancel and the grip itself comes back. The knife's
        // place is copied beforehand, so the reckoning does not drift as the knife moves.
        Vector2 To(float depth) =>
            grip + player.PixelOf(new Vector3(x, y, depth)) - player.PixelOf(new Vector3(x, y, z));
        player.Down(grip);
        var soap = toy._soap!;
        if (midway is not null)
        {
            player.MoveTo(To((soap.minPos + soap.maxPos) / 2), 0.5f);
            midway();
        }
        // The stroke runs 0.1 past the bar's near limit. A stop midway splits its time into 0.5
        // and 0.4 seconds, which keeps the usual 0.9 in all.
        player.MoveTo(To(soap.minPos - 0.1f), midway is null ? 0.9f : 0.4f);
        if (shotThrough is not null)
            player.Shot(shotThrough);
        player.Wait(0.1f);
        player.MoveTo(To(soap.maxPos + 0.05f), 0.7f);
        player.Up();
        player.Wait(0.5f);
    }
}
