/*
 * Gathers the Entry of each listed toy scene into one ordered list, which LullApp.Start takes when
 * its caller passes no toys. Start hands the list to the splash scene, then goes through it in
 * order and registers each entry's Scene and OtherScenes with the Stage, so a toy left out of the
 * table gets no scene registered there. The list is built once, at the latest when Entries is
 * first read, and building it reads the Entry of every scene named in it.
 */
namespace Lull.Game.App;

/// <summary>Every toy, in the order of the menu: the best first, the families mixed, about one in ten locked.</summary>
public static class ToyTable
{
    // csharpier-ignore
    public static readonly IReadOnlyList<MenuEntry> Entries =
    [
        Toys.Pop.PopIt.PopItScene.Entry,
        Orvanta.TileMatchScene.Entry,
        Toys.Gadget.Xylophone.XylophoneScene.Entry,
        Toys.Pop.Balloons.BalloonsScene.Entry,
        Toys.Pop.Fireworks.FireworksScene.Entry,
        Toys.Pop.BubbleWrap.BubbleWrapScene.Entry,
        Toys.Cut.SoapCutting.SoapCuttingScene.Entry,
        Toys.Physics.Bowling.BowlingScene.Entry,
        Toys.Make.MirrorCleaning.MirrorCleaningScene.Entry,
        Toys.Pop.LitPopIt.LitPopItScene.Entry,
        Toys.Pop.WireCubeSlime.WireCubeSlimeScene.Entry,
        Toys.Pop.SoapBubbles.SoapBubblesScene.Entry,
        Toys.Pop.SlimeSimulator.SlimeSimulatorScene.Entry,
        Toys.Pop.HammerAndNails.HammerAndNailsScene.Entry,
        Toys.Physics.TiltMaze.TiltMazeScene.Entry,
        Toys.Physics.Pinball.PinballScene.Entry,
        Locked(Toys.Pop.FishFeeding.FishFeedingScene.Entry),
        Toys.Pop.PopItShapes.PopItShapesScene.Entry,
        Toys.Pop.FidgetCube.FidgetCubeScene.Entry,
        Toys.Gadget.Battery.BatteryScene.Entry,
        Toys.Pop.StretchyPipe.StretchyPipeScene.Entry,
        Toys.Pop.FlowerPetals.FlowerPetalsScene.Entry,
        Toys.Pop.ClickyPen.ClickyPenScene.Entry,
        Toys.Physics.NewtonCradle.NewtonCradleScene.Entry,
        Toys.Pop.BubbleGun.BubbleGunScene.Entry,
        Toys.Pop.PopcornCob.PopcornCobScene.Entry,
        Locked(Toys.Pop.ButtonBoard.ButtonBoardScene.Entry),
        Toys.Pop.PassportStamp.PassportStampScene.Entry,
        Toys.Pop.BalloonPump.BalloonPumpScene.Entry,
        Locked(Toys.Pop.PeaPods.PeaPodsScene.Entry),
        Velmora.Colouring.GameMaskScene.Entry,
        Toys.Pop.TapVideos.TapVideosScene.Entry,
        Toys.Cut.BulbSmashing.BulbSmashingScene.Entry,
        Toys.Cut.ScreenBreaking.ScreenBreakingScene.Entry,
        Toys.Cut.HydraulicPress.HydraulicPressScene.Entry,
        Toys.Cut.SqueezingPress.SqueezingPressScene.Entry,
        Toys.Cut.CandyBarBreaking.CandyBarScene.Entry,
        Toys.Cut.VegetableChopping.VegetableChoppingScene.Entry,
        Toys.Physics.TicTacToe.TicTacToeScene.Entry,
        Toys.Physics.CrocodileTeeth.CrocodileTeethScene.Entry,
        Toys.Physics.PopItPuzzle.PopItPuzzleScene.Entry,
        Toys.Physics.FrogPond.FrogPondScene.Entry,
        Toys.Cut.PaperShredder.PaperShredderScene.Entry,
        Toys.Cut.FoamCutting.FoamCuttingScene.Entry,
        Toys.Physics.ColourBalls.ColourBallsScene.Entry,
        Toys.Physics.SlidingPuzzle.SlidingPuzzleScene.Entry,
        Toys.Physics.FlipCards.FlipCardsScene.Entry,
        Toys.Physics.StoneThrowing.StoneThrowingScene.Entry,
        Toys.Physics.FidgetSpinner.FidgetSpinnerScene.Entry,
        Toys.Physics.ColourWheels.ColourWheelsScene.Entry,
        Toys.Physics.GlassBottles.GlassBottlesScene.Entry,
    ];

    /// <summary>
    /// Returns a copy with the lock set, so the scene's own Entry stays as it was and the table
    /// decides which toys to lock. The copy keeps the other values: the wrapped
    /// FishFeedingScene.Entry still carries its Scene, Build and OtherScenes, and LullApp.Start
    /// registers it like its neighbours, since it does not look at IsLocked.
    /// </summary>
    private static MenuEntry Locked(MenuEntry toy) => toy with { IsLocked = true };
}
