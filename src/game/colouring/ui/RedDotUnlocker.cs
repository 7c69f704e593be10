namespace Velmora.Colouring;

/// <summary>The red dots on the mode buttons, each telling of a level newly open there until the button is pressed.</summary>
public sealed class RedDotUnlocker : Component
{
    public required SceneObject flagDot;
    public required SceneObject magicDot;
    public SceneObject? megaDot;
    public required MagicGallery magicGallery;

    /// <summary>Starts after the galleries, whose rules may raise a dot in the same start.</summary>
    public RedDotUnlocker() => UpdateOrder = 10;

    public void FlagDotPress()
    {
        Preferences.FlagDot = 0;
        flagDot.Active = false;
    }

    public void MagicDotPress()
    {
        Preferences.MagicDot = 0;
        magicDot.Active = false;
    }

    public void MegaDotPress()
    {
        Preferences.MegaDot = 0;
        megaDot?.Active = false;
    }

    /// <summary>Raises the magic dot for each locked picture that opens at exactly the level the hub is at.</summary>
    public void CheckMagicLevelInfos()
    {
        for (var i = 0; i < magicGallery.levelInfos.Length; i++)
            if (
                magicGallery.levelInfos[i] is { isReward: true, isUnlockable: true } info
                && !MagicGallery.IsUnlocked(i)
                && Preferences.Level == info.unlockLevel
            )
                Preferences.MagicDot = 1;
        magicDot.Active = Preferences.MagicDot != 0;
    }

    protected override void OnStart()
    {
        flagDot.Active = Preferences.FlagDot != 0;
        magicDot.Active = Preferences.MagicDot != 0;
        megaDot?.Active = Preferences.MegaDot != 0;
    }
}
