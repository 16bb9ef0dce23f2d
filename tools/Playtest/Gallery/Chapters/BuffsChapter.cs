/*
 * Photographs the buff details with no buff active, then the row of buffs on the main screen and
 * the details again once several boosts are in use.
 */
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

internal sealed class BuffsChapter : IGalleryChapter
{
    private static readonly int[] Boosts = [140901, 140402, 140405, 140602];

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Saves.MidGame, photographer.Options);
        UIBUff.OnClick_ShowBuffDetail();
        Take("buff-details-none");
        // The details are closed here so that the row is in view for the next picture and its
        // button can be tapped.
        UIManager.Get<UIBuffDetailMain>().OnClick_Exit();

        foreach (int id in Boosts)
        {
            // An item has to be owned before it can be used, so each is added first.
            ItemSystem.GetInstance().AddItem(id, 1);
            ItemSystem.GetInstance().UseItem(id);
        }

        Take("buff-row");
        game.Tap("buffCoin");
        Take("buff-details");

        void Take(string name)
        {
            game.Run(seconds: 2);
            photographer.Take(game, name);
        }
    }
}
