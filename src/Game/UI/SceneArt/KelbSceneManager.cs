/*
 * Shows a planet's scenery, road and lot pictures, and scales them with the board to the screen's
 * width. OnCreate registers the object, takes in the lots from UIHooks and fits the scene;
 * ChangeScene swaps the pictures for a planet and track. Planet ids start at 1 and track indexes
 * at 0, and both look up a vehicle kind in the same table, whose words also name the picture
 * files. UIHooks must be registered in the scene before OnCreate runs.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.UI.SceneArt;

/// <summary>The planet's look behind the windows, and the fit of the scene to the screen.</summary>
public sealed class KelbSceneManager : SceneObject
{
    public const string TRACK_TYPE_BOAT = "boat";
    public const string TRACK_TYPE_PLANE = "plane";
    public const float STANDARD_WIDTH = 1080;

    private const string Car = "car";
    /// <summary>
    /// STANDARD_WIDTH is a float, so the division keeps its fraction; a screen 1080 wide gives 1.
    /// </summary>
    private const float m_fAdjustScale = Screen.Width / STANDARD_WIDTH;

    /// <summary>The vehicle kind by planet. It is also read by track index, so it is as long as a planet has tracks.</summary>
    private static readonly string[] m_aryAutoOrder = [Car, TRACK_TYPE_BOAT, TRACK_TYPE_PLANE, Car, Car];

    /// <summary>
    /// Read by planet id less 1, so ids 1 to 3 have an entry here, while m_aryAutoOrder serves 1 to
    /// 5.
    /// </summary>
    private static readonly string[] m_aryAutoSubOrder = [Car, TRACK_TYPE_BOAT, TRACK_TYPE_PLANE];

    private static readonly int[] TracksWithBareBelt = [21, 41];

    private readonly SpriteRenderer _srMainBg = new(sortOrder: SortOrders.Scenery);
    private readonly SpriteRenderer _srAirline = new(sortOrder: SortOrders.Track);
    private readonly Dictionary<int, List<Sprite?>> m_dicLotSpr = [];

    /// <summary>
    /// The property initializer below runs before this body, so the container already exists when
    /// it is added.
    /// </summary>
    public KelbSceneManager() => this.With(_srMainBg, _srAirline, _containerParkingLot);

    public SceneObject _containerParkingLot { get; } = new SceneObject("ParkingLots").At(BoardLayout.Infield);

    public static KelbSceneManager GetInstance() => Scene.Current.Get<KelbSceneManager>();

    /// <summary>
    /// Assigns the scale outright, so a repeated call does not enlarge the three objects further.
    /// The board is adjusted last because it follows the scaled scene.
    /// </summary>
    public void ReAdjust()
    {
        _srMainBg.Scale = _srAirline.Scale = _containerParkingLot.Scale = new Vector2(m_fAdjustScale);
        UIHooks.Get().AdjustBoard();
    }

    public void LoadResources()
    {
        var resources = ResourceManager.GetInstance();
        foreach (int planetId in Configures.planet.Keys)
            m_dicLotSpr[planetId] = [.. m_aryAutoOrder.Select(kind => resources.GetLotSprite(kind, planetId))];
    }

    public void ChangeScene(int nPlanetId, int nTrackId)
    {
        // The argument is evaluated first, so the new sprite is loaded before Replace unloads the
        // old one.
        Replace(_srMainBg, LoadSceneSpr_RebirthVersion(nPlanetId));
        // The scenery goes on beside the board, without it, in a window wider or taller than the screen.
        _srMainBg.Surround?.Unload();
        _srMainBg.Surround = ResourceManager.LoadSpriteByPathName(SurroundPath(nPlanetId));
        Replace(_srAirline, GetRunwaySpr_RebirthVersion(nPlanetId));
        var lotSprite = GetLotSpr_RebirthVersion(nPlanetId);
        var hooks = UIHooks.Get();
        hooks.SetLotPictures(lotSprite);
        hooks.ShowBeltArrowPlate(!TracksWithBareBelt.Contains(nTrackId));
    }

    /// <summary>
    /// Multiplies what the object already has, so a second call on the same object scales it twice.
    /// </summary>
    public void DoAdjust(SceneObject obj)
    {
        obj.Position *= m_fAdjustScale;
        DoScaleAdjust(obj);
    }

    public void DoScaleAdjust(SceneObject obj) => obj.Scale *= m_fAdjustScale;

    public float GetAdjustScale() => m_fAdjustScale;

    /// <summary>
    /// The last digit counts from 1: track 21 gives 0 and 23 gives 2. An id ending in 0 gives -1,
    /// which EntryOf logs as an error.
    /// </summary>
    public int TrackId2Index(int nTrackId) => nTrackId % 10 - 1;

    /// <summary>
    /// Takes the index from TrackId2Index, not a track id; of 0 to 4, it holds for 1 and 2.
    /// </summary>
    public bool IsOceanOrAir(int nTrackIndex) =>
        EntryOf(m_aryAutoOrder, nTrackIndex, "nTrackIndex ERROR") is TRACK_TYPE_BOAT or TRACK_TYPE_PLANE;

    public string GetAutoSubOrderByPlanetId(int nPlanetId) => EntryOf(m_aryAutoSubOrder, nPlanetId - 1, "nIndex error");

    public Sprite? LoadSceneSpr_RebirthVersion(int nPlanetId) => ResourceManager.LoadSpriteByPathName(ScenePath(nPlanetId));

    public Sprite? GetRunwaySpr_RebirthVersion(int nPlanetId) => ResourceManager.LoadSpriteByPathName(RunwayPath(nPlanetId));

    public Sprite? GetLotSpr_RebirthVersion(int nPlanetId) => ResourceManager.LoadSpriteByPathName(LotPath(nPlanetId));

    /// <summary>Every picture that the planet's scene, its lots and its vehicle-shop button may ask for.</summary>
    public static string[] PicturesOf(int planetId) =>
    [
        ScenePath(planetId), RunwayPath(planetId), LotPath(planetId), AutoShopIconPath(m_aryAutoSubOrder[planetId - 1]),
        .. m_aryAutoOrder.Select(kind => ResourceManager.LotPath(kind, planetId)), SurroundPath(planetId),
    ];

    public static string AutoShopIconPath(string kind) => "Main/AutoShopIcon/auto_shop_icon_" + kind;

    protected override void OnCreate()
    {
        // Registered first, so that code run by the hooks below can already reach this object
        // through GetInstance.
        Scene.Current.Register(this);
        _containerParkingLot.Add(UIHooks.Get().Lots());
        ReAdjust();
    }

    private static string ScenePath(int planetId) => $"Scene/SceneBg/{KindOf(planetId)}_scene_bg";

    private static string SurroundPath(int planetId) => $"Scene/SceneBg/{KindOf(planetId)}_scene_surround";

    private static string RunwayPath(int planetId) => $"Scene/runway/{KindOf(planetId)}_runway";

    private static string LotPath(int planetId) => $"Scene/ParkingLot/{KindOf(planetId)}_lot";

    /// <summary>
    /// Unchecked, unlike EntryOf: an id outside 1 to 5 throws. Ids 1, 4 and 5 are all cars, so they
    /// share the same scene, surround, runway and lot paths.
    /// </summary>
    private static string KindOf(int planetId) => m_aryAutoOrder[planetId - 1];

    private static string EntryOf(string[] kinds, int index, string error)
    {
        if (index >= 0 && index < kinds.Length)
            return kinds[index];

        Log.Error(error);
        return "";
    }

    /// <summary>
    /// A null new sprite leaves the renderer without a picture, and a renderer without one has
    /// nothing to unload.
    /// </summary>
    private static void Replace(SpriteRenderer renderer, Sprite? sprite)
    {
        renderer.Sprite?.Unload();
        renderer.Sprite = sprite;
    }
}
