/*
 * Carries a tile into its slot on the rack and then settles what the rack holds. AddTile picks the
 * slot and starts Flight, which shifts the tiles behind it, inserts the new one into holdTiles,
 * and sets timers for CheckHolder and Reordering. CheckHolder counts the types, clears a triple,
 * weighs the space left, and ends in failure or a test for completion. The order of holdTiles is
 * the order of the slots, so insertions and removals must be followed by Reordering to bring the
 * objects back in line with the list.
 */
namespace Orvanta;

/// <summary>
/// The second rack. Its checks follow each landing instead of each frame, it can take glued pairs, it clears one
/// triple a check, and the first time one slot is left it stops the game to point at the rack.
/// </summary>
public sealed class TileHolderNew : TileHolder
{
    public SceneObject? unlocker;
    public SceneObject? lowSpaceTutorial,
        point6,
        point7,
        clicker,
        mask7;

    /// <summary>Where the rack rests; the scene's layout may place it elsewhere.</summary>
    public Vector3 setPosition = new(0, 8, 0);

    public bool holderUnlocked;

    /// <summary>Glued tiles of a pair still in flight.</summary>
    public int stickyCount;

    /// <summary>
    /// The slot is worked out from the rack as it stands at the call, before the tile joins
    /// holdTiles. A glued tile raises stickyCount first, because Flight reads that count to decide
    /// whether to check yet.
    /// </summary>
    public override void AddTile(Tile tile, bool isSticky)
    {
        if (isSticky)
            stickyCount++;
        Run(Flight(tile, InsertionIndex(tile.type)));
    }

    private IEnumerable<Wait> Flight(Tile tile, int index)
    {
        tile.Owner.KillTweens();
        tile.SetColliderState(false);
        var landing = SlotWorld(index);
        tile.Owner.SetParent(Owner);
        tile.Owner.JumpTo(landing, 1.5f * Owner.Scale.Y, time)
            .With(Ease.InOutSine)
            .Then(() =>
            {
                GameAudio.inst?.PlayTilePlace();
                tile.Owner.LocalScale = SlotScale;
            });
        Screen?.Vibrate(20);
        tile.Owner.ScaleTo(SlotScale, Math.Max(time, 0.03f));
        // Makes room before the insertion, while index i still names the tile that moves to slot i
        // + 1. With five tiles held and index 2, tiles 2, 3 and 4 slide to points 3, 4 and 5. The
        // bound on Slots keeps points[i + 1] within the rack.
        for (var i = index; i < holdTiles.Count && i < Slots - 1; i++)
            holdTiles[i].Owner.MoveLocalTo(points[i + 1].LocalPosition, time * 0.5f);
        Level?.generator.CheckAllTilesForReady();
        holdTiles.Insert(index, tile);
        tile.SetSortingOrderTemp(index);
        // A lone tile is checked after half the flight time, and the rack is reordered only after
        // the full flight, so the gap of a cleared triple is already in the list by then. The
        // first tile of a glued pair has a count of 1 and schedules nothing; the second brings it
        // to 2, resets it, and one check serves both.
        if (stickyCount <= 0)
        {
            Run(Reordering(time + 0.05f, 0.15f));
            After(time * 0.5f, CheckHolder);
        }
        else if (stickyCount >= 2)
        {
            stickyCount = 0;
            After(time * 0.5f, CheckHolder);
            Run(Reordering(time, 0.15f));
        }
        yield break;
    }

    /// <summary>Only the warning is looked after each frame; the checks follow the landings.</summary>
    protected override void OnFrame()
    {
        // With seven slots the warning closes once five or fewer tiles are held; at six it stays.
        if (isUpdating && isLowSpace && holdTiles.Count < Slots - 1)
            CloseLowSpaceAnimation();
    }

    /// <summary>
    /// The order matters: the counts must be fresh before a triple is sought, and the triple must
    /// be gone before space is judged. Seven tiles in seven slots that include a triple drop to
    /// four and do not fail.
    /// </summary>
    public override void CheckHolder()
    {
        CheckTypeAndCount();
        CheckForCollection();
        CheckForLowSpace();
        if (holdTiles.Count >= Slots)
            LevelFailed();
        Screen?.UpdatePowerupState();
        Screen?.UpdatePowerupCounts();
        UpdateHolderData();
        if (holdTiles.Count < Slots)
            Level?.generator.CheckForCompletion();
    }

    /// <summary>One triple a check; the last tiles of the board get their finale.</summary>
    public override void CheckForCollection()
    {
        if (Level?.generator.presentTiles.Count == 0 && holdTiles.Count > 2)
        {
            // Stops OnFrame from closing the warning while the finale plays.
            isUpdating = false;
            Run(Finale(0.1f));
            return;
        }
        var at = typeCounts.FindIndex(count => count >= 3);
        if (at < 0)
            return;
        // Removes three neighbouring slots from the first tile of the type, so equal types must
        // lie side by side in holdTiles. A first index of 2 clears slots 2, 3 and 4.
        var first = IsPresentAndFirstIndex(holdTypes[at]);
        for (var k = first; k < first + 3; k++)
        {
            holdTiles[k].Collected(true);
            Sparkle(k);
            Level?.DeleteTileFromUndo(holdTiles[k]);
        }
        GameAudio.inst?.PlayCollect();
        holdTiles.RemoveRange(first, 3);
        Static.allowInput = true;
    }

    protected override IEnumerable<Wait> Finale(float delay)
    {
        yield return Wait.Seconds(delay);
        GameAudio.inst?.PlayFinal3();
        GatherLastThree(-2.5f);
        yield return Wait.Seconds(0.5f);
        Sparkle(0);
        yield return Wait.Seconds(0.1f);
        GameAudio.inst?.PlayCollect();
        // Loops over a copy, so the loop stays valid even if holdTiles changes as the tiles are
        // collected.
        foreach (var tile in holdTiles.Take(3).ToArray())
            tile.FinalCollection();
    }

    /// <summary>The first time one slot is left, the game stops to point at the rack; later, the rack throbs.</summary>
    public override void CheckForLowSpace()
    {
        // Acts only at exactly one free slot, such as six tiles in seven slots. A full rack takes
        // this branch too, as does one with two or more free.
        if (Slots != holdTiles.Count + 1)
        {
            Static.allowInput = true;
            CloseLowSpaceAnimation();
            return;
        }
        if (Preferences.LowSpaceTutorial != 0)
        {
            Static.allowInput = true;
            LowSpaceAnimation();
            return;
        }
        // Input stays off until CloseTutorial or a later check turns it on. The preference is
        // written as soon as the tutorial opens, so later checks go to the throbbing warning.
        Static.allowInput = false;
        Preferences.LowSpaceTutorial = 1;
        if (Slots == 7)
        {
            point7?.Active = true;
            mask7?.Active = false;
            point6?.Active = false;
        }
        lowSpaceTutorial?.Active = true;
        // The clicker comes up only after two seconds, which keeps the pointer screen from being
        // pressed away at once through it.
        After(2, ClickerActive);
    }

    public void ClickerActive()
    {
        if (clicker is null)
            return;
        clicker.Active = true;
        clicker.Find<Collider2D>()?.Enabled = true;
        clicker.Find<ClickEvent>()?.Enabled = true;
    }

    public override void CloseTutorial()
    {
        lowSpaceTutorial?.Active = false;
        Static.allowInput = true;
    }

    public override void CloseLowSpaceAnimation()
    {
        isLowSpace = false;
        heartbeat?.Stop();
        lowSpaceImage.Active = false;
        lowSpaceImage.LocalScale = Vector3.Zero;
        Owner.KillTweens();
        // The tiles are children of the rack, so their own scale is set again once the rack is
        // back at its resting scale.
        Owner.ScaleTo(setScale, 0.2f).Then(() => holdTiles.ForEach(tile => tile.Owner.LocalScale = SlotScale));
    }

    /// <summary>
    /// Slots are read after the delay, so tiles added or removed in the meantime are counted. Tiles
    /// marked as collected are left to their own animation.
    /// </summary>
    public override IEnumerable<Wait> Reordering(float delayTime, float moveTime)
    {
        yield return Wait.Seconds(delayTime);
        for (var k = 0; k < holdTiles.Count; k++)
            if (!holdTiles[k].isCollected)
                holdTiles[k].Owner.MoveLocalTo(SlotPosition(k), moveTime);
    }

    public void ReOrderTiles(float delayTime, float moveTime, bool forceTween) => Run(Reordering(delayTime, moveTime));

    protected override bool RecentresByItself => false;

    protected override bool IsHeldBackByPanels => false;

    protected override void BarOpened()
    {
        Run(Reordering(0.1f, 0.2f));
        if (dustPart is not null && secondLastPoint is not null)
        {
            dustPart.LocalPosition = secondLastPoint.LocalPosition;
            dustPart.Active = true;
        }
        extraSlotPlus?.Active = true;
    }

    /// <summary>Centres the widened rack again, when its scene calls for it.</summary>
    public void Event()
    {
        MoveEvent();
        if (bar2 is not null)
            lowSpaceTutorial?.MoveLocalXTo(bar2.LocalPosition.X, 0.2f);
    }

    public override void HolderUnlockReward()
    {
        base.HolderUnlockReward();
        holderUnlocked = true;
    }

    /// <summary>Puts back the rack of a stored snapshot.</summary>
    public void PlaceTilesFromSavedData(List<Tile> tiles)
    {
        holdTiles.Clear();
        foreach (var value in holderData.values)
            if (
                tiles.FirstOrDefault(tile =>
                    tile.sort.layer == value.layer
                    && tile.position.x == value.position.x
                    && tile.position.y == value.position.y
                ) is
                { } tile
            )
                holdTiles.Add(tile);
        for (var k = 0; k < holdTiles.Count; k++)
            holdTiles[k].Owner.LocalPosition = SlotPosition(k);
    }
}
