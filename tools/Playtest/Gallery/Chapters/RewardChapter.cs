/*
 * Photographs the common reward window for cash, coins and an item, one after another in the same
 * game.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class RewardChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        (string Name, int Id, double Amount)[] rewards =
            [("cash", ID_DEFINE.CASH, 50), ("coins", ID_DEFINE.COINS_2, 1.234567e17), ("item", 141601, 1)];
        foreach (var (name, id, amount) in rewards)
        {
            UICommonReward.GetInstance().BeginCollectReward(new OrderedDictionary<int, double> { [id] = amount }, 1);
            game.Run(seconds: 0.8);
            photographer.Take(game, $"reward-{name}");
            // The extra second brings each reward to 1.8 seconds before the next begins, leaving
            // time for it to play out.
            game.Run(seconds: 1);
        }
    }
}
