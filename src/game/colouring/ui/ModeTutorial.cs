namespace Velmora.Colouring;

/// <summary>
/// The hint that points at a mode's button on the hub level at which that mode is first worth a look. It stays only
/// when one is due, and shows that one.
/// </summary>
public sealed class ModeTutorial : Component
{
    public int flagLevel;
    public int magicLevel;
    public int megaLevel = -1;

    public required SceneObject flagTutorial;
    public required SceneObject magicTutorial;
    public SceneObject? megaTutorial;
    public required SceneObject flagHand;
    public required SceneObject magicHand;
    public SceneObject? megaHand;

    public void FlagPress() { }

    public void MagicPress() { }

    public void MegaPress() { }

    public void FlagHandMovement() { }

    public void MagicHandMovement() { }

    public void MegaHandMovement() { }

    protected override void OnStart()
    {
        var level = Preferences.Level;
        var flag = level == flagLevel && Preferences.FlagModeTutorial == 0;
        var magic = level == magicLevel && Preferences.MagicModeTutorial == 0;
        var mega = megaTutorial is not null && level == megaLevel && Preferences.MegaModeTutorial == 0;
        if (!flag && !magic && !mega)
        {
            Owner.Active = false;
            return;
        }
        flagTutorial.Active = flag;
        magicTutorial.Active = magic && !flag;
        megaTutorial?.Active = mega && !flag && !magic;
    }
}
