/*
 * Fills a leaderboard row, with SetImages for its pictures and SetTexts for its words. A null
 * sprite leaves the user, entry or wisdom picture as it was, while a null rank hides the rank
 * picture.
 */
namespace Orvanta;

/// <summary>One row of a leaderboard.</summary>
public sealed class Entry : Component
{
    public required Image userImg,
        rankImg,
        entryImg,
        wisdomBg;
    public required Label rankText,
        nameText,
        wisdomText;

    public void SetImages(Sprite? rank, Sprite? user, Sprite? entry, Sprite? wisdom)
    {
        if (user is not null)
            userImg.Sprite = user;
        rankImg.Enabled = rank is not null;
        if (rank is not null)
        {
            // The rank picture takes the place of the number, so the two do not show together.
            rankText.Owner.Active = false;
            rankImg.Sprite = rank;
        }
        if (entry is not null)
            entryImg.Sprite = entry;
        if (wisdom is not null)
            wisdomBg.Sprite = wisdom;
    }

    public void SetTexts(string rank, string name, int wisdom) =>
        (rankText.Text, nameText.Text, wisdomText.Text) = (rank, name, $"{wisdom}");
}
