/*
 * Follows item boosts from use to expiry in the two places that show them: the row on the main
 * screen and the detail window. The tests add their own items to the item table, use them through
 * Use, and then move time on by sleeping or running the game. Boosts of one kind add up, and each
 * ends after its own time.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Shop.Buffs;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Decorations;

namespace OrbitHaulers.Game.Tests.Shop;

public class BuffTests
{
    private const int Double = 149001, Triple = 149002, Fast = 149003, Endless = 149004;

    /// <summary>
    /// A boost multiplies by para + 1, so para 1 shows as x2 and para 2 as x3. Double, Triple and
    /// Endless act on income and Fast on speed. An effectTime of 0 means no end.
    /// </summary>
    private static HeadlessOptions Options => new HeadlessOptions().WithTable("config_item.json", table =>
    {
        (int Id, int Type, int Para, int Seconds)[] boosts =
            [(Double, 4, 1, 600), (Triple, 4, 2, 60), (Fast, 6, 1, 60), (Endless, 9, 1, 0)];
        foreach (var (id, type, para, seconds) in boosts)
        {
            table[$"{id}"] = JsonValue.Parse($$"""
                { "id": {{id}}, "name": "37015", "icon": "coin_boost", "desc": "37001",
                  "itemType": {{type}}, "para": {{para}}, "effectTime": {{seconds}} }
                """);
        }
    });

    [Fact]
    public void The_row_and_the_speed_effect_follow_boosts_as_they_stack_and_expire()
    {
        using var game = HeadlessGame.Start(Saves.WithRunningVehicles(3), Options);
        Assert.Empty(Row());

        Use(game, Double);
        Assert.Equal(["x2"], Row());
        // The baseline, with only an income boost active. Speed must raise the count, and its
        // expiry must bring back exactly this number.
        int calm = EffectSprites();

        Use(game, Triple, Fast);
        // Income is 2 + 3 = 5, added rather than multiplied to 6. The x2 after it is the speed.
        Assert.Equal(["x5", "x2"], Row());
        Assert.True(EffectSprites() > calm);

        game.Restart();
        Assert.Equal(["x5", "x2"], Row());

        // Ends the two boosts of 60 seconds, while Double with its 600 goes on.
        game.Sleep(TimeSpan.FromSeconds(60));
        game.Run(seconds: 2);
        Assert.Equal(["x2"], Row());
        Assert.Equal(calm, EffectSprites());

        List<string> Row() => game.Texts(UIManager.Get<UIBuffMain>());

        static int EffectSprites() => TrackEffectManager.GetInstance()!.FindAll<SceneObject>().Count;
    }

    [Fact]
    public void The_detail_window_sums_each_kind_keeps_up_to_date_and_is_destroyed_by_closing()
    {
        using var game = HeadlessGame.Start(Saves.Default, Options);
        Use(game, Endless, Fast, Triple);
        game.Tap("buffSpeed");
        // Triple's 3.0 and Endless's 2.0 give 5.0. The sum line appears only where several boosts
        // add up, so the speed group below has none.
        Assert.Equal(["Income", "Items", "3.0x Income", "+", "2.0x Income", "=", "5.0x Income", "Total", "5.0x Income"],
            WithoutTimes("groupCoin"));
        Assert.Equal(["Speed", "Items", "2.0x Speed", "Total", "2.0x Speed"], WithoutTimes("groupSpeed"));

        var window = UIManager.Get<UIBuffDetailMain>();
        // The window stays open meanwhile, so it has to drop the speed group by itself. Endless
        // remains and keeps its ∞.
        game.Sleep(TimeSpan.FromSeconds(60));
        game.Run(seconds: 2.5);
        Assert.DoesNotContain("Speed", game.Texts(window));
        Assert.Contains(game.Texts(window), text => text.Contains('∞'));

        game.Tap(window.FindAll<CloseButton>()[0]);
        // Find returns null only if the window no longer exists; a hidden one would still be
        // found.
        Assert.Null(UIManager.Find<UIBuffDetailMain>());
        Assert.Single(game.EventsOf(27002));

        // Right-aligned labels hold the remaining times, which depend on how long the game has
        // run, so they are left out together with empty labels.
        IEnumerable<string> WithoutTimes(string group) => game.Widget(group).FindAll<Label>()
            .Where(label => label.Align != TextAlign.Right && label.Text != "").Select(label => label.Text);
    }

    private static void Use(HeadlessGame game, params int[] itemIds)
    {
        foreach (int id in itemIds)
        {
            ItemSystem.GetInstance().AddItem(id, 1);
            ItemSystem.GetInstance().UseItem(id);
        }

        // Gives the displays over a second to refresh. This also uses up 1.1 seconds of each
        // running boost.
        game.Run(seconds: 1.1);
    }
}
