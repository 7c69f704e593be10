/*
 * Keeps the taken tiles in order and decides what their number means for the level. AddTile and
 * AddTileMagic insert a tile into holdTiles and start its flight; OnFrame then notices the changed
 * count, and CheckTiles tallies the kinds, clears threes and schedules CheckHolder. That method
 * looks for low space, completion or failure. holdTiles holds the true order from left to right,
 * and Reordering brings the pictures into line with it later. The flight length in time is shared,
 * and a tile sets it just before it is added.
 */
namespace Orvanta;

/// <summary>
/// The rack: taken tiles fly into it beside their kind, three alike clear, one free slot sets it throbbing, and a full
/// rack that clears nothing loses the level.
/// </summary>
public class TileHolder : Component
{
    public required SpriteRenderer bar;
    public SceneObject[] activeObjects = [];

    /// <summary>The open slots, left to right.</summary>
    public required List<SceneObject> points;

    /// <summary>One sparkle for each slot place.</summary>
    public required ParticleEmitter[] pointParts;

    /// <summary>
    /// The slot that ConvertTo8Tile opens; lastPoint is the one opened by HolderUnlockReward.
    /// </summary>
    public SceneObject? secondLastPoint;
    public SceneObject? lastPoint;

    /// <summary>The bar's extension under the booster slot.</summary>
    public SceneObject? bar2;

    public SceneObject? dustPart,
        goldPart,
        adImg,
        extraSlotPlus;
    public SpriteRenderer? plus1;

    /// <summary>While any of these is shown, the video slot is not offered.</summary>
    public SceneObject[] holderExtraCheckObjects = [];

    public required SceneObject lowSpaceImage;
    public readonly List<Tile> holdTiles = [];
    public TileHolderData holderData = new();
    public readonly List<TileType> holdTypes = [];
    public readonly List<int> typeCounts = [];
    public float time = 0.25f;
    public float setScale = 0.9f;
    /// <summary>
    /// Turned off by the finale and by failure, which ends the checks made on each frame and lets
    /// the heartbeat run out.
    /// </summary>
    public bool isUpdating = true;
    public bool isLowSpace;
    /// <summary>
    /// True during the flight of a magic tile; CheckTiles waits until it has landed.
    /// </summary>
    public bool isMagic;
    /// <summary>
    /// The count CheckTiles last acted on. A clearing changes the real count again, so another pass
    /// follows on a later frame.
    /// </summary>
    public int tilesCount;
    public float xDifference;
    public bool collecting;
    public Vector3 point;
    /// <summary>
    /// True until a full rack has been looked at once; the level is lost only on the second look.
    /// </summary>
    public bool firstCheck = true;

    protected Routine? heartbeat;

    protected static UIManager? Screen => UIManager.inst;
    protected static LevelManager? Level => LevelManager.inst;

    public int Slots => points.Count;

    /// <summary>
    /// The spacing of the first two slots serves to place tiles beyond the last one, so at least
    /// two slots must be set up.
    /// </summary>
    protected override void OnStart() => xDifference = points[1].LocalPosition.X - points[0].LocalPosition.X;

    /// <summary>Where rack index <paramref name="k"/> lies, in the rack's own space.</summary>
    public Vector3 SlotPosition(int k) =>
        k < Slots
            ? points[k].LocalPosition
            : new(points[^1].LocalPosition.X + xDifference * (k - Slots + 1), points[^1].LocalPosition.Y, 0);

    protected Vector3 SlotWorld(int k) => Owner.ToWorld(SlotPosition(k));

    protected Vector3 SlotScale => points[0].LocalScale;

    public virtual void AddTile(Tile tile, bool flag) => MoveTileToPoint(tile, IsPresentAndLastIndex(tile.type));

    protected int InsertionIndex(TileType type)
    {
        var last = IsPresentAndLastIndex(type);
        // A kind the rack lacks yields the count, which is the end of the rack. In a rack of A A
        // B, a new A goes to index 2 and a new C to index 3.
        return last == holdTiles.Count ? last : last + 1;
    }

    private void MoveTileToPoint(Tile tile, int _)
    {
        var index = InsertionIndex(tile.type);
        StartFlight(tile, index, magic: false);
        Screen?.Vibrate(20);
        // The new tile is not in the list yet, so each tile from index on moves one slot right: B
        // in A A B goes from slot 2 to slot 3 when an A arrives. The second bound keeps i + 1
        // within the open slots.
        for (var i = index; i < holdTiles.Count && i < Slots - 1; i++)
            holdTiles[i].Owner.MoveLocalTo(points[i + 1].LocalPosition, time * 0.5f);
        // StartFlight has just turned off the tile's collider, so the tiles beneath become free as
        // it leaves and not when it lands.
        Level?.generator.CheckAllTilesForReady();
        holdTiles.Insert(index, tile);
        Run(Reordering(time, 0.15f));
    }

    public void AddTileMagic(Tile tile)
    {
        var index = InsertionIndex(tile.type);
        StartFlight(tile, index, magic: true);
        // SlotPosition continues past the last open slot, so unlike in MoveTileToPoint no bound on
        // the slots is needed here.
        for (var i = index; i < holdTiles.Count; i++)
            holdTiles[i].Owner.MoveLocalTo(SlotPosition(i + 1), time * 0.5f);
        holdTiles.Insert(index, tile);
        Run(Reordering(time, 0.15f));
        After(time * 0.5f, CheckReadyTiles);
    }

    private void StartFlight(Tile tile, int index, bool magic)
    {
        // Ends tweens still running on the tile, such as the swelling of a hold, which would
        // compete with the flight.
        tile.Owner.KillTweens();
        tile.SetColliderState(false);
        if (tile.isMagicTile)
            isMagic = true;
        var landing = SlotWorld(index);
        tile.Owner.SetParent(Owner);
        tile.Owner.JumpTo(landing, 1.5f * Owner.Scale.Y, time)
            .With(Ease.Flash)
            .Then(() =>
            {
                GameAudio.inst?.PlayTilePlace();
                tile.Owner.LocalScale = SlotScale;
                // The index is looked up on landing, because tiles added or cleared during the
                // flight may have moved this one.
                if (!magic)
                    tile.SetSortingOrderTemp(holdTiles.IndexOf(tile));
                else
                    Static.allowShuffle = true;
                isMagic = false;
            });
        tile.Owner.ScaleTo(SlotScale, Math.Max(time, 0.03f));
        tile.Owner.TurnLocalTo(Vector3.Zero, 0.05f);
    }

    /// <summary>
    /// Rebuilds two parallel lists in order of first appearance: A B A gives the kinds A, B and the
    /// counts 2, 1.
    /// </summary>
    public void CheckTypeAndCount()
    {
        holdTypes.Clear();
        typeCounts.Clear();
        foreach (var tile in holdTiles)
        {
            var at = holdTypes.IndexOf(tile.type);
            if (at < 0)
            {
                holdTypes.Add(tile.type);
                typeCounts.Add(1);
            }
            else
                typeCounts[at]++;
        }
    }

    /// <summary>
    /// Returns the count, not -1, for a missing kind; InsertionIndex depends on this to tell the
    /// two cases apart.
    /// </summary>
    public int IsPresentAndLastIndex(TileType type)
    {
        var index = holdTiles.FindLastIndex(tile => tile.type == type);
        return index < 0 ? holdTiles.Count : index;
    }

    public int IsPresentAndFirstIndex(TileType type) => holdTiles.FindIndex(tile => tile.type == type);

    protected override void OnFrame()
    {
        if (!isUpdating)
            return;
        CheckTiles();
        if (isLowSpace && holdTiles.Count < Slots - 1)
            CloseLowSpaceAnimation();
    }

    public void CheckTiles()
    {
        if (isMagic || holdTiles.Count == tilesCount)
            return;
        tilesCount = holdTiles.Count;
        CheckTypeAndCount();
        CheckForCollection();
        // Comes before After, so that it cannot drop the check scheduled next.
        CancelCalls();
        After(time, CheckHolder);
    }

    /// <summary>
    /// Works from the tallies, so CheckTypeAndCount has to run just before it.
    /// </summary>
    public virtual void CheckForCollection()
    {
        collecting = false;
        for (var i = 0; i < holdTypes.Count; i++)
        {
            if (typeCounts[i] <= 2)
                continue;
            // With the board empty and only these three left, the tiles stay in holdTiles, because
            // the finale still has to move them.
            if (Level?.generator.presentTiles.Count == 0 && holdTiles.Count == 3)
            {
                isUpdating = false;
                // Waits longer if another three was cleared earlier in this same pass.
                Run(Finale(collecting ? 0.3f : 0.1f));
                return;
            }
            // Insertion keeps a kind together, so the three start at its first index. That index
            // is looked up afresh for each kind, since RemoveRange shifts the tiles after it.
            var first = IsPresentAndFirstIndex(holdTypes[i]);
            if (first < 0 || first + 3 > holdTiles.Count)
                return;
            point = Vector3.Zero;
            for (var k = first; k < first + 3; k++)
            {
                holdTiles[k].Collected(true);
                Sparkle(k);
                point += SlotWorld(k);
                // A cleared tile must leave the undo record, or an undo could reach for it.
                Level?.DeleteTileFromUndo(holdTiles[k]);
            }
            GameAudio.inst?.PlayCollect();
            holdTiles.RemoveRange(first, 3);
            Static.allowInput = true;
            collecting = true;
            // The three slot places were summed, so this is their middle, where the stars set out.
            point /= 3;
            CoinsAnimator.inst?.MoveStarsSequential(point);
            Screen?.StarFilling();
        }
    }

    protected void Sparkle(int k)
    {
        // Indexes beyond the last sparkle share that last one.
        var sparkle = pointParts[Math.Min(k, pointParts.Length - 1)];
        sparkle.Owner.LocalPosition = SlotPosition(k);
        // Setting Active to true alone would change nothing on a sparkle that is already active.
        sparkle.Owner.Active = false;
        sparkle.Owner.Active = true;
    }

    public virtual void CheckHolder()
    {
        if (holdTiles.Count < Slots)
        {
            CheckForLowSpace();
            firstCheck = true;
            Screen?.UpdatePowerupState();
            Screen?.UpdatePowerupCounts();
            Level?.generator.CheckForCompletion();
        }
        else if (firstCheck)
        {
            // The first look at a full rack tallies and clears once more and returns in 0.05
            // seconds. If a three went, the rack then has room; if not, the next look ends in
            // LevelFailed.
            CheckTypeAndCount();
            CheckForCollection();
            CancelCalls();
            After(0.05f, CheckHolder);
            firstCheck = false;
        }
        else
        {
            firstCheck = true;
            LevelFailed();
            Screen?.UpdatePowerupState();
            Screen?.UpdatePowerupCounts();
        }
    }

    public virtual void CheckForLowSpace()
    {
        Static.allowInput = true;
        // With 7 slots the warning shows at 6 tiles.
        if (Slots - holdTiles.Count == 1)
            LowSpaceAnimation();
        else
            CloseLowSpaceAnimation();
    }

    public void LevelFailed()
    {
        Static.allowInput = false;
        isUpdating = false;
        Screen?.OnLevelFailed();
        CloseLowSpaceAnimation();
        Run(Reordering(0.5f, 0.2f));
        // A second, later pass settles tiles that moved or were added after the first.
        Run(Reordering(1, 0.2f));
    }

    public void CheckReadyTiles() => Level?.generator.CheckAllTilesForReady();

    protected virtual IEnumerable<Wait> Finale(float delay)
    {
        yield return Wait.Seconds(delay);
        GameAudio.inst?.PlayFinal3();
        // The hop goes upwards for a rack at the bottom and downwards for one at the top; without
        // a screen, the bottom is assumed.
        var towardsBoard = (Screen?.isHolderDown ?? true) ? 2.5f : -2.5f;
        GatherLastThree(towardsBoard);
        yield return Wait.Seconds(0.5f);
        Sparkle(0);
        Screen?.StarFilling();
        // Together with the half second above this makes 0.6 seconds, the two 0.3 second legs of
        // GatherLastThree.
        yield return Wait.Seconds(0.1f);
        GameAudio.inst?.PlayCollect();
        foreach (var tile in holdTiles.Take(3).ToArray())
            tile.FinalCollection();
    }

    /// <summary>The last three come together in the first slot: the first with a turn and a hop, the others in a swing.</summary>
    protected void GatherLastThree(float hop)
    {
        // Needs three tiles in holdTiles, as it reads the first three without a check.
        var home = SlotPosition(0);
        var (first, second, third) = (holdTiles[0].Owner, holdTiles[1].Owner, holdTiles[2].Owner);
        first.TurnLocalBy(new(0, 0, 360), 0.3f);
        first
            .MoveLocalTo(home + new Vector3(0, hop, 0), 0.3f)
            .Then(() =>
            {
                // A full turn ends where it began; setting the rotation outright removes any
                // remainder.
                first.LocalRotation = Quaternion.Identity;
                first.MoveLocalTo(home, 0.3f);
            });
        second
            .MoveLocalTo(SlotPosition(2), 0.3f)
            .With(Ease.InOutFlash)
            .Then(() => second.MoveLocalTo(home, 0.3f).With(Ease.InOutFlash));
        third
            .MoveLocalTo(SlotPosition(3), 0.3f)
            .With(Ease.InOutFlash)
            .Then(() => third.MoveLocalTo(home, 0.3f).With(Ease.InOutFlash));
    }

    public virtual IEnumerable<Wait> Reordering(float delayTime, float moveTime)
    {
        // The list is read only after both waits, so overlapping runs all aim at the order that
        // holds by then. Even a delay of 0 lets a frame pass.
        yield return Wait.Frame;
        yield return Wait.Seconds(delayTime);
        for (var k = 0; k < holdTiles.Count; k++)
        {
            // A collected tile is shrinking away and must not be pulled back into a slot.
            if (holdTiles[k].isCollected)
                continue;
            holdTiles[k].Owner.MoveLocalTo(SlotPosition(k), moveTime);
            holdTiles[k].SetSortingOrderTemp(k);
        }
    }

    public void LowSpaceAnimation()
    {
        lowSpaceImage.Active = true;
        lowSpaceImage.ScaleTo(1, 0.4f).With(Ease.InOutFlash);
        // Repeated calls show the image again but do not start a second heartbeat.
        if (isLowSpace)
            return;
        isLowSpace = true;
        heartbeat?.Stop();
        heartbeat = Run(Heartbeat());
    }

    protected IEnumerable<Wait> Heartbeat()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Tested again after each wait, since the warning may have ended or the level may have
            // been lost meanwhile.
            if (!isUpdating || !isLowSpace)
                yield break;
            Owner
                .ScaleTo(setScale * 1.1f, 0.2f)
                .With(Ease.InOutSine)
                .Looping(2, LoopStyle.BackAndForth)
                .Then(() =>
                    Owner.ScaleTo(setScale * 1.1f, 0.2f).With(Ease.InOutSine).Looping(2, LoopStyle.BackAndForth)
                );
            yield return Wait.Seconds(2);
            if (!isLowSpace)
                yield break;
        }
    }

    public virtual void CloseLowSpaceAnimation()
    {
        // Runs even when no warning is showing, so closing up the rack does not depend on
        // isLowSpace.
        Run(Reordering(0, 0.1f));
        if (!isLowSpace)
            return;
        isLowSpace = false;
        heartbeat?.Stop();
        lowSpaceImage.Active = false;
        lowSpaceImage.LocalScale = Vector3.Zero;
        // The heartbeat can be stopped in the middle of a swell, so the rack is brought back to
        // its resting scale.
        Owner.ScaleTo(setScale, 0.2f);
        Run(Reordering(0.5f, 0.1f));
    }

    /// <summary>Shows the rack once the level's layout has placed it.</summary>
    public void ActiveHolder()
    {
        Owner.Active = true;
        After(0.3f, HolderActive);
    }

    private void HolderActive()
    {
        Array.ForEach(activeObjects, item => item.Active = true);
        // Takes the scale the layout gave the rack as its resting scale, which the heartbeat
        // multiplies: 0.9 swells to 0.99.
        setScale = Owner.LocalScale.X;
    }

    /// <summary>Opens the booster slot for the rest of the level, always as the next place to the right.</summary>
    public void ConvertTo8Tile()
    {
        if (secondLastPoint is null || lastPoint is null || points.Contains(secondLastPoint))
            return;
        // Read before the slot is added, as the count is 7 afterwards.
        var wasSix = points.Count == 6;
        points.Add(secondLastPoint);
        if (wasSix)
        {
            // With six slots open, the locked video slot lies between them and the booster slot.
            // The two trade places so that the open slots stay in one row, and their sparkles are
            // swapped to match.
            var (booster, video) = (secondLastPoint.LocalPosition, lastPoint.LocalPosition);
            secondLastPoint.MoveLocalTo(video, 0.2f);
            lastPoint.MoveLocalTo(booster, 0.2f);
            if (pointParts.Length > 7)
                (pointParts[6], pointParts[7]) = (pointParts[7], pointParts[6]);
        }
        secondLastPoint.Active = true;
        bar2?.Active = true;
        if (RecentresByItself)
            After(0.25f, MoveEvent);
        After(0.3f, BarOpened);
        UIManager.inst?.UpdatePowerupState();
        UIManager.inst?.UpdatePowerupCounts();
    }

    /// <summary>Whether the widened rack is centred again by itself, or only when its scene says so.</summary>
    protected virtual bool RecentresByItself => true;

    /// <summary>The end of the bar's opening.</summary>
    protected virtual void BarOpened()
    {
        // The slots take 0.2 seconds to trade places and this starts later, so the tiles are sent
        // to settled positions.
        Run(Reordering(0.1f, 0.2f));
        if (dustPart is not null && secondLastPoint is not null)
        {
            dustPart.LocalPosition = secondLastPoint.LocalPosition;
            dustPart.Active = false;
            dustPart.Active = true;
        }
        extraSlotPlus?.Active = true;
        Static.allowShuffle = true;
    }

    /// <summary>Centres the widened rack again.</summary>
    public void MoveEvent()
    {
        if (bar2 is null)
            return;
        // The bar's offset is in rack space and the move is in world space, so it is scaled first:
        // 0.5 at a scale of 0.9 moves the rack 0.45 to the left.
        var shift = bar2.LocalPosition.X * Owner.LocalScale.X;
        Owner.MoveXTo(Owner.Position.X - shift, 0.2f);
        lowSpaceImage.MoveLocalXTo(bar2.LocalPosition.X, 0.2f);
    }

    /// <summary>The video button on the locked slot.</summary>
    public void HolderUnlocked()
    {
        if (
            holderExtraCheckObjects.Any(item => item.IsActiveInHierarchy)
            || lastPoint is null
            || points.Contains(lastPoint)
        )
            return;
        Static.SetRewardInLevel(Static.loadLevel + 1, "HolderUnlock");
        RewardedVideo.Show(
            "HolderUnlock",
            () =>
            {
                // The slot is opened only from this callback, not when the button is pressed.
                HolderUnlockReward();
                Static.RewardInLevelEvent();
            }
        );
    }

    /// <summary>A panel is shown over the rack, so the video slot is not offered.</summary>
    protected virtual bool IsHeldBackByPanels => holderExtraCheckObjects.Any(item => item.IsActiveInHierarchy);

    public virtual void HolderUnlockReward()
    {
        if (lastPoint is null || points.Contains(lastPoint))
            return;
        // Raises Slots at once, and with it the limits for low space and failure: with 5 tiles in
        // 6 slots, the seventh slot ends the warning on the next frame.
        points.Add(lastPoint);
        adImg?.Active = false;
        if (goldPart is not null)
        {
            goldPart.Active = false;
            goldPart.Active = true;
        }
        plus1?.Color = Color.White.WithAlpha(0.15f);
        Static.RewardPlacementEvent("HolderUnlock");
    }

    public virtual void CloseTutorial() => Static.allowInput = true;

    public void Converting() => Run(Reordering(0.1f, 0.2f));

    public void UpdateHolderData()
    {
        // The snapshot is rebuilt from left to right, so the order of the values is the order in
        // the rack.
        holderData.values.Clear();
        foreach (var tile in holdTiles)
            holderData.values.Add(
                new()
                {
                    isTaken = true,
                    layer = TileSorting.Lifted,
                    baseType = tile.baseType,
                    position = tile.position,
                    type = tile.type,
                }
            );
    }
}
