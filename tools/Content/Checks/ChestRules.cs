/*
 * Follows a chest from the shop to its rewards. Check visits the chests, then the shop goods that
 * sell them in packs, then each draw that a group can make. CheckChest calls CheckFrames only for
 * an id whose last digit is valid, since the opening is looked up by that id.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Chests;

namespace OrbitHaulers.Content.Checks;

/// <summary>Every opening of every chest has its frames and finds a reward.</summary>
public sealed class ChestRules : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var chest in Configures.chest.Values)
            CheckChest(check, chest);

        foreach (var offer in Configures.mall.SelectMany(group => group.content))
            CheckPack(check, offer);

        foreach (var draw in Configures.chestReward.Values.SelectMany(group => group))
        {
            // Find looks a draw up by id alone, so getting a different row back means that the id
            // is shared.
            check.Require(ChestRewardCfg.Find(draw.id) == draw, "draw", draw.id, "Another row has this id.");
            // The pattern takes exactly two entries: [1, 1] and [2, 5] pass, [0, 2] and [3, 2]
            // fail.
            bool isRange = draw.amount is [> 0 and var least, var most] && least <= most;
            check.Require(isRange, "draw", draw.id, "\"amount\" is [least, most], from 1.");
        }
    }

    private static void CheckChest(ContentCheck check, ChestCfg chest)
    {
        if (Require(chest.id % 10 is 1 or 2 or 3, "The id ends in 1, 2 or 3, which picks the opening animation."))
            CheckFrames(check, chest);
        Require(chest.specialBonusTimes > 0, "\"specialBonusTimes\" is at least 1.");
        Require(chest.specialDesc != "", "A chest needs a \"specialDesc\".");
        Require(chest.bonusGroup.Count == 2, "\"bonusGroup\" is the normal group and the special one.");
        // Ids without a group are skipped, as indexing them would throw. A group whose weights are
        // all 0 counts as empty.
        foreach (int id in chest.bonusGroup.Where(Configures.chestReward.ContainsKey))
            Require(Configures.chestReward[id].Any(draw => draw.weight > 0), $"Group {id} is empty.");

        bool Require(bool condition, string message) => check.Require(condition, "box", chest.id, message);
    }

    /// <summary>A pack's description promises the special draw, which only a pack of a full round of openings is sure of.</summary>
    private static void CheckPack(ContentCheck check, MallItemCfg offer)
    {
        // An offer with no rewards yields a count of 0 and leaves at the next test, like one that
        // sells a single chest.
        var (id, count) = offer.RewardLines.FirstOrDefault();
        if (count <= 1 || Configures.chest.GetValueOrDefault(id) is not { } chest)
            return;

        // The text is looked up only when the chest names one.
        if (check.Require(chest.packDesc is not null, "box", chest.id, $"Shop item {offer.id} sells a pack, so it needs a \"packDesc\"."))
            check.Text(chest.packDesc!, "box", chest.id);
        // If the special draw takes 10 openings, a pack of 10 passes and one of 9 fails.
        check.Require(count >= chest.specialBonusTimes, "shopAll", offer.id, "A pack holds at least \"specialBonusTimes\" chests.");
    }

    private static void CheckFrames(ContentCheck check, ChestCfg chest)
    {
        var (path, frames) = UIChestRewardsMain.OpeningOf(chest.id);
        // Frames are numbered from 1 up to and including the count, and the number is appended to
        // the path.
        for (int frame = 1; frame <= frames; frame++)
            check.Picture(path + frame, "box", chest.id);
    }
}
