/*
 * Builds its own full-screen page over the running game, with fragment counters docked at the top
 * and a card of hero tiles below. The first shot shows the tiles at rest. Then one hero is really
 * dismantled through the controller and handed to the flight, which is photographed at two
 * moments.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Fragments;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Playtest.Headless;

namespace OrbitHaulers.Playtest.Gallery.Chapters;

/// <summary>The hero tile in each of its states, and the stages of the fragment flight.</summary>
internal sealed class HeroTilesChapter : IGalleryChapter
{
    private const int AboveEveryWindow = 1000;

    /// <summary>
    /// Four heroes are given tracks and levels and four are left without a track, so placed and
    /// unplaced tiles appear together. Chunks of four turn these eight into two rows.
    /// </summary>
    private static readonly SaveRecipe Save = Saves.WithVehicles(1)
        .WithHero(310104, level: 3, track: 11).WithHero(310203, level: 10, track: 12)
        .WithHero(310302, level: 8, track: 13).WithHero(310401, level: 9, track: 14)
        .WithHeroes(310404, 310303, 310202, 310101)
        .WithFragments(HeroColor.Blue, 1240).WithFragments(HeroColor.Purple, 86).WithFragments(HeroColor.Red, 5);

    public void Shoot(Photographer photographer)
    {
        using var game = HeadlessGame.Start(Save, photographer.Options);
        var heroes = game.User.GetHR().GetHeroes();
        var counters = new UIFragmentCounterGroup().Docked(Anchor.Top, 0, Space.Medium);
        var flight = new FragmentFlight(counters);
        var rows = heroes.Chunk(4).Select(row => new Row(Space.Medium) { row.Select(Tile) });
        Scene.Current.Add(new Widget
        {
            new WidgetLayer(LayerSpace.Screen, AboveEveryWindow),
            new FullScreenFrame(Configures.GetInfo(HudTexts.Heroes), () => { }) { counters, new Card(Space.Large) { rows } },
            flight,
        });
        Take("hero-tiles", 1);

        var dismantled = heroes[0];
        // Automatic updating goes off before CutHero changes the fragments. In the other order the
        // counters could already show the new amount before the flight begins.
        counters.SetIfAutoUpdateValue(false);
        Controllers.hero.CutHero(dismantled);
        flight.Begin([dismantled]);
        // The waits add up: this shot is 0.4 seconds into the flight and the next one 0.7.
        Take("fragment-flight-hero", 0.4f);
        Take("fragment-flight-burst", 0.3f);

        void Take(string name, float seconds)
        {
            game.Run(seconds);
            photographer.Take(game, name);
        }
    }

    private static UIHeroCounter Tile(HeroInfo hero)
    {
        var tile = new UIHeroCounter();
        tile.SetInfo(hero);
        return tile;
    }
}
