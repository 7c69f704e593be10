/*
 * Runs at most one menu pointer after a level: starting sorts the tutorials, and CheckForTutorial
 * picks a due one, locks its listed buttons and schedules Active, which lifts the target button
 * under `parent`; TutorialEnd puts it back. activeTutorial links these steps as an index into
 * tutorials, -1 for none, so the list must keep its order while one is pending.
 */
namespace Orvanta;

/// <summary>
/// Points a hand at one menu button, lifted above a dimmed screen, the first time the player comes back from a level
/// that the button's tutorial names.
/// </summary>
public sealed class TutorialPanel : Component
{
    public required SceneObject panel;
    public Grid? leftGroup,
        rightGroup;
    public required SceneObject handPoint;
    public required SceneObject parent;
    public SceneObject? lastParent;
    public readonly List<MenuTutorial> tutorials = [];
    public int activeTutorial = -1;
    public int lastSiblingIndex;

    protected override void OnStart()
    {
        Rearrange();
        CheckForTutorial();
    }

    public void Rearrange() => tutorials.Sort((a, b) => a.level.CompareTo(b.level));

    public void CheckForTutorial()
    {
        if (!Static.cameFromGameplay)
            return;
        var stored = Gamemanager.instance?.TileLvlNo ?? 0;
        for (var i = 0; i < tutorials.Count; i++)
        {
            var tutorial = tutorials[i];
            if (tutorial.level != stored || Due(tutorial) is not { } due)
                continue;
            // Stored before the delay runs, so a later check no longer finds this tutorial due.
            Prefs.SetInt(due.Key, 1);
            activeTutorial = i;
            GridState(false);
            DisableButtonsState(i, false);
            After(due.Delay, Active);
            return;
        }
    }

    /// <summary>
    /// The first flag that is set and still unwatched wins: with isShop and isPiggy both set and
    /// the shop one already watched, the piggy key and 1.4 come back. Null means that nothing is
    /// left to show.
    /// </summary>
    private static (string Key, float Delay)? Due(MenuTutorial tutorial) =>
        tutorial.isShop && Preferences.FirstShopTutorialWatched == 0 ? (Preferences.FirstShopTutorialKey, 1.5f)
        : tutorial.isPiggy && Preferences.FirstPiggyTutorialWatched == 0 ? (Preferences.FirstPiggyTutorialKey, 1.4f)
        : tutorial.isQuest && Preferences.FirstTreasureTutorialWatched == 0
            ? (Preferences.FirstTreasureTutorialKey, 1.45f)
        : tutorial.isBoatRace && Preferences.FirstBoatRaceTutorialWatched == 0
            ? (Preferences.FirstBoatRaceTutorialKey, 1.85f)
        : tutorial.isStreak && Preferences.FirstStreakTutorialWatched == 0 ? (Preferences.FirstStreakTutorialKey, 1.85f)
        : null;

    public void Active()
    {
        var tutorial = tutorials[activeTutorial];
        handPoint.Position = tutorial.button.Position;
        // Read after the move: at a local X of 200 the hand is mirrored, at 0 or below it is not.
        handPoint.LocalScale = new(handPoint.LocalPosition.X > 0 ? -1 : 1, 1, 1);
        GridState(false);
        panel.Active = true;
        (lastParent, lastSiblingIndex) = (tutorial.button.Parent, tutorial.button.SiblingIndex);
        // The old parent and index are saved first, since the move changes them.
        tutorial.button.SetParent(parent);
        DisableButtonsState(activeTutorial, true);
    }

    public void TutorialEnd()
    {
        if (activeTutorial < 0)
            return;
        var tutorial = tutorials[activeTutorial];
        tutorial.button.SetParent(lastParent);
        // Set after the parent, because the index counts among the current parent's children.
        tutorial.button.SiblingIndex = lastSiblingIndex;
        panel.Active = false;
        GridState(true);
        DisableButtonsState(activeTutorial, true);
        activeTutorial = -1;
    }

    public void GridState(bool state)
    {
        if (!state)
        {
            leftGroup?.Enabled = false;
            rightGroup?.Enabled = false;
            return;
        }
        // Switching on also makes both owners active, whatever they were before; switching off
        // leaves the owners alone.
        leftGroup?.Owner.Active = false;
        rightGroup?.Owner.Active = false;
        leftGroup?.Enabled = true;
        rightGroup?.Enabled = true;
        rightGroup?.Owner.Active = true;
        leftGroup?.Owner.Active = true;
    }

    public void DisableButtonsState(int index, bool state)
    {
        foreach (var button in tutorials[index].disableButtons)
            button.Interactable = state;
    }
}
