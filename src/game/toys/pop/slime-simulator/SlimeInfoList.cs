/*
 * Keeps the slime recipes under one named field, an empty list until filled.
 */
namespace Lull.Game.Toys.Pop.SlimeSimulator;

public sealed class SlimeInfoList
{
    public List<SlimeInfo> m_slimeList = [];
}
