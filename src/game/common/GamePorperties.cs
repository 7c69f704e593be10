namespace Lull.Game.Common;

/// <summary>One entry of the game manager's toy table.</summary>
/// <param name="selection_Prefabs">Makes the toy's menu tile.</param>
public sealed record GamePorperties(MenuEntry Entry, Template selection_Prefabs)
{
    public const float NextPictureSize = 108;

    /// <summary>Shown on the next button while the toy before this one is played.</summary>
    public Sprite? nextSprite => Entry.Picture(NextPictureSize, NextPictureSize / 2);

    public bool inGameAd => Entry.InGameAd;
}
