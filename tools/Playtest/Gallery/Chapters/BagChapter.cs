/*
 * Photographs the item bag twice in one mid-game save, first before anything is added and then
 * with items in it, some already used.
 */
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class BagChapter : IGalleryChapter
{
    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, photographer.Options);
        game.Tap("btnItemBag");
        game.Run(seconds: 0.5);
        photographer.Take(game, "bag-empty");

        var items = ItemSystem.GetInstance();
        items.AddItems(new OrderedDictionary<int, int> { [140402] = 4, [140405] = 1, [140503] = 2, [140505] = 1, [140602] = 12 });
        items.AddItem(141601, 1);
        items.UseItem(141601);
        items.UseItem(140402);
        // The used items get 20 seconds of sleep before the picture, so it shows them some time
        // into their effect.
        game.Sleep(TimeSpan.FromSeconds(20));
        game.Run(seconds: 1.5);
        photographer.Take(game, "bag");
    }
}
