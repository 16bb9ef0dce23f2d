/*
 * Builds a resource path from ids and hands it to the sprite loader. A look-up goes either
 * straight through GetSpriteByPathName or through Frequent, which remembers the sprite under its
 * path function and up to three numbers. The public static path builders give only the path and
 * need no instance. OnCreate registers the manager with the current scene, where GetInstance finds
 * it, so it must be created before anything asks for it.
 */
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.UI.Resources;

/// <summary>Turns ids into pictures, and keeps the pools. A missing picture is null.</summary>
public sealed partial class ResourceManager : SceneObject
{
    private static readonly string[] CoinIds = ["120101", "120201", "120301", "120401", "120501"];
    /// <summary>
    /// One entry more than there are coin ids, all with the same picture, so GetScienceIcon takes
    /// indexes from 0 to 5 and throws on others.
    /// </summary>
    private static readonly string[] m_aryScienceIcon = [.. Enumerable.Repeat("Icon/talent", CoinIds.Length + 1)];

    /// <summary>For the look-ups that run every lap or second, so that each builds its path only once.</summary>
    private readonly Dictionary<(Delegate PathOf, int, int, int), Sprite?> _frequent = [];

    /// <summary>
    /// This and the sprites below are asked of the loader at each read, not kept in a field.
    /// </summary>
    public Sprite? m_sprGreenCash => LoadSpriteByPathName("Icon/cash");
    public Sprite? m_sprWatchAds => LoadSpriteByPathName("Icon/video");
    public Sprite? m_sprButtonCoin => LoadSpriteByPathName("Kit/button_green");
    public Sprite? m_sprButtonCash => LoadSpriteByPathName("Kit/button_blue");
    public Sprite? m_sprButtonAds => LoadSpriteByPathName("Kit/button_purple");
    public Sprite? m_sprButtonGray => LoadSpriteByPathName("Kit/button_grey");

    /// <summary>
    /// Resolved through the current scene at each call, so a reference kept across a scene change
    /// would still point to the former scene's manager.
    /// </summary>
    public static ResourceManager GetInstance() => Scene.Current.Get<ResourceManager>();

    /// <summary>"Res/" is put before a path that does not contain it.</summary>
    public static Sprite? LoadSpriteByPathName(string pathName) => Runtime.Current.Sprites.Load(pathName);

    public Sprite? GetSpriteByPathName(string pathName) => Runtime.Sprites.Load(pathName);

    public Sprite? GetItemIconSpriteById(int nItemId)
    {
        // Checked before the path function indexes the table by this id. An unknown id is not
        // remembered, so it logs an error at each call.
        if (Configures.item.ContainsKey(nItemId))
            return Frequent(static (id, _, _) => ItemIconPath(Configures.item[id]), nItemId);

        Log.Error("item id not exist");
        return null;
    }

    /// <summary>
    /// The two lambdas are different keys, so the big and the plain picture of one planet do not
    /// mix. Planet 2 gives ItemIcon/Coin/120201, with _Big added for the special one.
    /// </summary>
    public Sprite? GetCoinSpriteByPlanetId(int nPlanetId, bool bSpecial = false) => bSpecial
        ? Frequent(static (planet, _, _) => CoinPath(planet) + "_Big", nPlanetId)
        : Frequent(static (planet, _, _) => CoinPath(planet), nPlanetId);

    public Sprite? GetCoinSpriteByPlanetId_New(int nPlanetId, bool bSpecial = false) =>
        GetCoinSpriteByPlanetId(nPlanetId, bSpecial);

    /// <summary>
    /// For a planet without a coin item the id is left out and the path ends in the underscore.
    /// </summary>
    public Sprite? GetPileOfCoinsSpriteByPlanetId(int nPlanetId) =>
        GetSpriteByPathName($"Common/pile_of_coins_{Configures.GetCoinItemCfgByPlanetId(nPlanetId)?.id}");

    /// <param name="nStatus">0 is parked, 1 is running.</param>
    public Sprite? GetAutomobileSprite(int nTrackId, int nAutomobilId, int nStatus = 0) =>
        Frequent(AutomobilePath, nTrackId, nAutomobilId, nStatus);

    /// <summary>
    /// Track 12, automobile 305 and status 0 give AutomobileSprite/11/auto_0_05: tracks 10 to 19
    /// share a folder, and ids that differ by 100 share a picture. It can serve as a key in
    /// Frequent because delegates of one static method compare equal.
    /// </summary>
    public static string AutomobilePath(int trackId, int automobileId, int status) =>
        $"AutomobileSprite/1{trackId / 10}/auto_{status}_{automobileId % 100:00}";

    public Sprite? GetTrackManagerCounterBg(int nPlanetId) => GetSpriteByPathName($"TrackManage/TrackManage_{nPlanetId}");

    public Sprite? LoadTalentShopIcon(int nId) => Frequent(static (id, _, _) => $"Talent/icons/talent_icon_{id}", nId);

    public Sprite? GetConditionalButtonSprite(int nKey) =>
        Frequent(static (key, _, _) => $"Shop/ConditionalShowButtons/csb_{key}", nKey);

    public Sprite? GetPurpleButtonSpr() => GetSpriteByPathName("Common/button_watch_ads_free");

    public Sprite? GetBlueButtonSpr() => GetSpriteByPathName("Common/blue_button_bg");

    public Sprite? GetGrayButtonSpr() => GetSpriteByPathName("Common/btn_gray");

    public Sprite? GetAdventureCounterBgByQuality(int nQuality) =>
        Frequent(static (quality, _, _) => $"Adventure/AdventureCounterBg{quality}", nQuality);

    /// <summary>
    /// The planet is part of the key even for boxes whose path leaves it out, so one picture may be
    /// remembered under several planets.
    /// </summary>
    public Sprite? GetBoxSpr(int nIndex, int nPlanetId) =>
        Frequent(static (type, planet, _) => BoxPath(type, planet), nIndex, nPlanetId);

    /// <summary>The box bought with coins shows the coin that paid for it; the others look alike everywhere.</summary>
    public static string BoxPath(int type, int planetId) =>
        type == (int)AddAutomobileSrcType.Factory_Common ? $"Box/box{type}_{planetId}" : $"Box/box{type}";

    public Sprite? GetBigMapTrackSpr(int nTrackId) => GetSpriteByPathName($"BigMap/BigMapBlock/BigMapBlock_{nTrackId}");

    public Sprite? GetBlockSprite(int nTrackId) => GetBigMapTrackSpr(nTrackId);

    /// <summary>
    /// The D format writes the number of the enum value, not its name, so renumbering WorkerType
    /// would point to other files.
    /// </summary>
    public Sprite? GetAdminSkillIcon(WorkerType eType) =>
        GetSpriteByPathName($"Administrator/SkillIcon/admin_skill_icon_{eType:D}");

    /// <summary>
    /// Cast to a number because Frequent takes only integers; the path then holds that number.
    /// </summary>
    public Sprite? GetAdminSkillIcon(HeroType eType) =>
        Frequent(static (type, _, _) => $"Hero/HeroSkillIcon/admin_skill_btn_{type}", (int)eType);

    public Sprite? GetAdminSkillBtnImage(WorkerType eType) =>
        GetSpriteByPathName($"Administrator/SkillIcon/admin_skill_btn_{eType:D}");

    /// <summary>
    /// Quality 3 with bSmall set gives a name that ends in _lv3_small.
    /// </summary>
    public Sprite? GetAdminAvatar(WorkerType eType, int nQuality, bool bSmall) =>
        GetSpriteByPathName($"Administrator/avatars/admin_avatar_{eType:D}_lv{nQuality}{(bSmall ? "_small" : "")}");

    /// <summary>
    /// Casting has a picture of its own and all other statuses share the normal one, though each is
    /// remembered separately.
    /// </summary>
    public Sprite? GetMainSceneAdminButtonAvatar(HeroType eType, int nColor, HeroStatus eStatus) => Frequent(
        static (type, color, status) =>
            $"Hero/admin_button/mainscene_avatar_{type}_color{color}_"
            + (status == (int)HeroStatus.Casting ? "casting" : "normal"),
        (int)eType, nColor, (int)eStatus);

    public Sprite? GetMainSceneAdminButtonColorBg(int nColor) =>
        Frequent(static (color, _, _) => $"Hero/admin_button/bg_color{color}", nColor);

    public Sprite? GetLotSprite(string szAutoType, int nPlanetId) => GetSpriteByPathName(LotPath(szAutoType, nPlanetId));

    /// <summary>The bag of coins that waited offline, in the planet's own coin.</summary>
    public static string OfflineIconPath(int planetId) => $"Icon/offline_{planetId}";

    public static string PrestigeBackdropPath(int planetId) => $"Prestige/prestige_sub_bg_{planetId}";

    /// <summary>The offers that pay in coins or raise their income show the planet's coin.</summary>
    public static string UfoOfferPath(UFOType type, int planetId) =>
        type is UFOType.IncomeBuff or UFOType.CoinAdd
            ? $"Ufo/ufo_main_ui/gain_{(int)type}_{planetId}"
            : $"Ufo/ufo_main_ui/gain_{(int)type}";

    public static string LotPath(string kind, int planetId) => $"Scene/ParkingLot/lot_{kind}_{planetId}";

    public Sprite? GetScienceIcon(int nLinkIndex) => GetSpriteByPathName(m_aryScienceIcon[nLinkIndex]);

    protected override void OnCreate() => Scene.Current.Register(this);

    /// <summary>
    /// An icon of "0" makes the item's own id the file name: item 7 gives ItemIcon/7 with icon "0",
    /// but ItemIcon/12 with icon "12".
    /// </summary>
    private static string ItemIconPath(ItemCfg item) => item.icon == "0" ? $"ItemIcon/{item.id}" : $"ItemIcon/{item.icon}";

    /// <summary>
    /// Planets count from 1, the array from 0. A planet outside 1 to 5 does not throw; its path
    /// just ends after the slash.
    /// </summary>
    private static string CoinPath(int planetId) => $"ItemIcon/Coin/{CoinIds.ElementAtOrDefault(planetId - 1)}";

    /// <param name="pathOf">A static lambda: its one instance is part of the key.</param>
    private Sprite? Frequent(Func<int, int, int, string> pathOf, int a, int b = 0, int c = 0)
    {
        // A null is stored too, so a missing picture is looked for once. No entry is ever removed,
        // so a picture that turns up later under the same key is not noticed.
        if (!_frequent.TryGetValue((pathOf, a, b, c), out var sprite))
            _frequent[(pathOf, a, b, c)] = sprite = GetSpriteByPathName(pathOf(a, b, c));
        return sprite;
    }
}
