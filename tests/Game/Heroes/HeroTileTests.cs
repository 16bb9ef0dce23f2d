/*
 * Builds a single hero tile in a headless game and checks its labels, progress bar and pictures
 * against the save. Start replaces the hero table's row for one kind, and TileOf then puts a tile
 * for the save's first hero into the scene, so each save must contain a hero.
 */
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Tiles;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.Tests.Heroes;

public sealed class HeroTileTests
{
    private const int Kind = 310102;

    /// <summary>
    /// Level 2 reads entry 2 of upgradeCost, which is 20, so 7 fragments fill 7 / 20 = 0.35 and 25
    /// fill the bar only to 1. Level 5 equals maxLevel, which gives a full bar but no arrow.
    /// </summary>
    [Theory]
    [InlineData(2, 7, "7 / 20", 0.35f, false)]
    [InlineData(2, 25, "25 / 20", 1, true)]
    [InlineData(5, 7, "Max level", 1, false)]
    public void A_tile_shows_the_way_to_the_next_level(int level, int fragments, string caption, float fill, bool arrow)
    {
        using var game = Start(Saves.Default.WithHero(Kind, level).WithFragments(HeroColor.Purple, fragments));
        var tile = TileOf(game);

        // Selecting a tile plays its arrow, which must not bring out a hidden one.
        tile.SetArrowAniPlay(true);

        Assert.Equal([$"Lv. {level}", caption], tile.FindAll<Label>().Select(label => label.Text));
        Assert.Equal(fill, tile.FindAll<UIProgressBar>().Single().Percent);
        Assert.Equal(arrow, Shows(tile, "Hero/level_up_1"));
    }

    [Theory]
    [InlineData(11, "Hero/hero_counter_tick")]
    [InlineData(12, "Hero/HeroTrackIcon/hero_track_icon_1")]
    public void A_tile_marks_the_track_of_its_hero_unless_told_not_to(int track, string mark)
    {
        using var game = Start(Saves.Default.WithHero(Kind, track: track));
        var tile = TileOf(game);
        Assert.True(Shows(tile, mark));

        tile._bShowTick = false;
        // Applies the changed flag to a tile that has already drawn its mark.
        tile.UpdateTickInfo();
        Assert.False(Shows(tile, mark));
    }

    /// <summary>
    /// Compares sprites, so it relies on the loader returning an equal sprite each time for one
    /// path.
    /// </summary>
    private static bool Shows(UIHeroCounter tile, string picture) =>
        tile.FindAll<Image>().Exists(image => image.Sprite == ResourceManager.LoadSpriteByPathName(picture));

    private static UIHeroCounter TileOf(HeadlessGame game)
    {
        var tile = Scene.Current.Add(new UIHeroCounter());
        tile.SetInfo(game.User.GetHR().GetHeroes()[0]);
        return tile;
    }

    private static HeadlessGame Start(SaveRecipe save) =>
        HeadlessGame.Start(save, new HeadlessOptions().WithTable("config_hero.json", $$"""
        {
          "{{Kind}}": {
            "id": {{Kind}}, "type": 1, "color": 2, "maxLevel": 5, "prop": [20], "effectTime": [60], "cooldown": [120],
            "upgradeCost": [5, 10, 20], "fragments": 10, "passiveProp": [0.1, 0.3]
          }
        }
        """));
}
