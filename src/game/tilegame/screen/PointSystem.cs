/*
 * Shows and hides the pointers for single boosters through one shared routine, Show, which sets
 * the arrow, the popup, the dimmer and the other boosters' buttons together. The dimmer also
 * drives Static.allowInput, so board taps stop while it is up. The separate `point` object marks a
 * tile for the undo lesson.
 */
namespace Orvanta;

/// <summary>One booster's pointer: an arrow over its button and a word of what it does.</summary>
public sealed class TutorialGroup
{
    public required SceneObject arrow;
    public required SceneObject popup;
    public required Button button;
}

/// <summary>The pointers that show a newly unlocked booster, each over a dimmed screen.</summary>
public sealed class PointSystem : Component
{
    public required SceneObject point;
    public required SceneObject powerupBlacklayer;
    public required TutorialGroup magicTutorial,
        shuffleTutorial,
        undoTutorial;
    public TutorialGroup? extraSlotTutorial;
    public Button? piggyBankBtn;

    public void MagicTutorial(bool state) => Show(magicTutorial, state, shuffleTutorial, undoTutorial);

    public void ShuffleTutorial(bool state) => Show(shuffleTutorial, state, magicTutorial, undoTutorial);

    public void UndoTutorial(bool state) => Show(undoTutorial, state, shuffleTutorial, magicTutorial);

    public void ExtraSlotTutorial(bool state)
    {
        if (extraSlotTutorial is { } group)
            Show(group, state, shuffleTutorial, undoTutorial, magicTutorial);
    }

    private void Show(TutorialGroup group, bool state, params TutorialGroup[] others)
    {
        // Hiding a pointer that is not up does nothing; without this, AllOff would clear the
        // dimmer and turn board input back on while something else held it off.
        if (!state && !group.arrow.Active)
            return;
        group.arrow.Active = group.popup.Active = state;
        BlackLayerState(state);
        // The pointed booster is left out of `others`, so its own button stays as it was while the
        // rest are locked.
        foreach (var other in others)
            other.button.Interactable = !state;
        piggyBankBtn?.Interactable = !state;
        if (state)
            group.arrow.LocalScale = Vector3.One;
    }

    public void BlackLayerState(bool state)
    {
        powerupBlacklayer.Active = state;
        Static.allowInput = !state;
    }

    public void AllOff()
    {
        MagicTutorial(false);
        ShuffleTutorial(false);
        UndoTutorial(false);
        ClosePoint();
    }

    public void ClosePoint()
    {
        // The looping move started by PointAtTileForUndoTutorial has no end of its own, so it is
        // stopped here.
        point.KillTweens();
        point.Active = false;
    }

    public void PointAtTileForUndoTutorial(Tile tile)
    {
        point.Position = tile.Owner.Position;
        point.Active = true;
        point.MoveTo(tile.Owner.Position + Vector3.UnitY, 0.5f).Looping();
    }
}
