/*
 * Photographs the store's prompt for a cash, a card, a gift and an offer price point, one after
 * another in a single game.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.Shop.Offers;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class StoreChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(photographer.Options);
        Take("store-cash", Configures.iap.cashPoints.Values.Last());
        Take("store-card", Configures.iap.cardPoints.Values.First());
        Take("store-gift", Configures.iap.giftPoints.Values.First());
        // The offer's price point is found through its mall item's payID; a missing item throws
        // here.
        int offer = Configures.FindMallItem(MallItemViewController.RECHARGE_GIFT_ID)!.payID;
        Take("store-offer", Configures.iap.GetPoint(offer)!);

        void Take(string name, IAPPointCfg point)
        {
            OrvSdkHelper.GetInstance().Pay(point.code, _ => { });
            game.Run(seconds: 0.5);
            photographer.Take(game, name);
            // The refusal ends the prompt before the next Pay, with nothing bought in between.
            game.AnswerStore(buy: false);
        }
    }
}
