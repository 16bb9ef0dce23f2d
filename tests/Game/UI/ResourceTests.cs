/*
 * Checks how sprites and reusable objects are handed out: the order in which a pool lends them,
 * the separation of pools by kind, the caching of look-ups and the registered loading of image
 * sprites. The pool test builds a pool of its own, while the others go through the ResourceManager
 * of the headless game.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.World.Payout;

namespace OrbitHaulers.Game.Tests.UI;

public sealed class ResourceTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_reuses_its_living_objects_first_in_first_out()
    {
        var pool = new Pool<SceneObject>(() => new SceneObject());
        SceneObject[] taken = [pool.Take(), pool.Take(), pool.Take()];
        foreach (var item in taken)
            pool.GiveBack(item);
        // Destroyed while it waits at the head of the queue, this object must be passed over. The
        // next Take gives taken[1] and activates it, while taken[2] stays inactive in the pool.
        taken[0].Destroy();

        Assert.Same(taken[1], pool.Take());
        Assert.Equal((true, false), (taken[1].Active, taken[2].Active));
    }

    [Fact]
    public void Each_kind_comes_back_out_of_its_own_pool()
    {
        var resources = ResourceManager.GetInstance();
        var (coin, amount) = (resources.NewJinBi(), resources.NewRichTiaoZi());
        // The amount goes back first but the coin is asked for first, so one queue shared by both
        // kinds would hand out the wrong object.
        resources.DeleteRichTiaoZi(amount);
        resources.DeleteJinBi(coin);

        Assert.Same(coin, resources.NewJinBi());
        Assert.Same(amount, resources.NewRichTiaoZi());
    }

    [Fact]
    public void A_repeated_look_up_allocates_nothing_and_keeps_its_variants_apart()
    {
        var resources = ResourceManager.GetInstance();
        Assert.Equal("Res/ItemIcon/Coin/120301", resources.GetCoinSpriteByPlanetId(3)?.Path);
        Assert.Equal("Res/ItemIcon/Coin/120301_Big", resources.GetCoinSpriteByPlanetId(3, bSpecial: true)?.Path);

        // The look-ups above have already filled the cache. The counter covers this thread alone,
        // and its second reading is taken before Assert.Equal runs.
        long before = GC.GetAllocatedBytesForCurrentThread();
        resources.GetCoinSpriteByPlanetId(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_load_pass_skips_destroyed_images_and_lets_the_earlier_registration_win()
    {
        const Def.eLoadOrUnloadSprType Kind = Def.eLoadOrUnloadSprType.shop_item_big;
        var resources = ResourceManager.GetInstance();
        var (kept, gone) = (new Image(), new Image());
        resources.AddSpriteOfImageToLoadOrUnload(Kind, kept, "Effect/star");
        resources.AddSpriteOfImageToLoadOrUnload(Kind, kept, "Effect/puff");
        resources.AddSpriteOfImageToLoadOrUnload(Kind, gone, "Effect/ring");
        // Destroyed after registration, the image is still listed when the pass runs.
        gone.Destroy();

        resources.LoadSpriteOfImage(Kind);
        Assert.Equal("Res/Effect/star", kept.Sprite?.Path);
        Assert.Null(gone.Sprite);
    }
}
