using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.UI.SceneArt;

namespace OrbitHaulers.Game.Board.Lots;

/// <summary>Shows as many lots as the track's level allows, in centred rows and in reading order.</summary>
public sealed class ParkingLotManager : SceneObject
{
    public const int MAX_LOT_NUM = Main.MAX_LOT_NUM;
    public const int MAX_ROW_NUM = 5;
    public const int MIN_ROW_NUM = 2;

    private const int LotsInShortRow = 2;

    /// <summary>From the middle to the outer lots of a row, by the number of lots in it.</summary>
    private static readonly float[] m_aryXGapByOneRowLotNum = [0, 0, 1.2f, BoardLayout.LotPitch.X];

    private readonly LotFlag _LotFlag = new LotFlag().Inactive();
    private int m_nCurLotNum;
    private bool m_bHasNewLot;

    public ParkingLotManager() => Add(_LotFlag);

    public static ParkingLotManager GetInstance() => Scene.Current.Get<ParkingLotManager>();

    public int GetCurLotNum() => m_nCurLotNum;

    public bool CheckIfHasNewLot() => m_bHasNewLot;

    public void Reset() => m_nCurLotNum = 0;

    /// <param name="nLotNum">0 takes the number from the current track's level.</param>
    public void ReArrangeLots(int nLotNum = 0)
    {
        int count = Math.Min(nLotNum == 0 ? LotsOfTrackLevel() : nLotNum, MAX_LOT_NUM);
        m_bHasNewLot = m_nCurLotNum < count;
        m_nCurLotNum = count;

        // A lot that stays is never switched off in between, which would end the routines of its vehicle.
        var lots = Main.GetInstance().GetLots();
        foreach (var lot in lots)
            lot.SetVisible(lot.GetId() < count);

        foreach (var (id, place) in Places(count).Index())
        {
            lots[id].Reset();
            lots[id].SetLocalPos(place.X, place.Y);
        }
    }

    public void ShowNewLotAnimation()
    {
        if (m_bHasNewLot)
            Main.GetInstance().GetLotById(m_nCurLotNum - 1)?.ShowNewLotAnimation(_LotFlag);
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    private static int LotsOfTrackLevel()
    {
        var (data, track) = (DataManager.GetInstance(), Main.CurrentTrack);
        return data.GetAutomobileConfigure(data.GetAutoId(Main.CurrentTrackId, track.GetLevel())).maxPlace;
    }

    /// <summary>
    /// Rows from the top, each as wide as it may hold, filled in reading order. Only a lone lot in the lowest row moves to
    /// the middle; fewer than four lots keep to the places of the first rows of a full-height board.
    /// </summary>
    private static List<Vector2> Places(int count)
    {
        int rows = count switch { 4 => 2, 5 or 6 => 3, 7 or 8 => 4, _ => MAX_ROW_NUM };
        int longRows = count - MAX_ROW_NUM * LotsInShortRow;
        var places = new List<Vector2>(count);
        int row = 0, rowStart = 0;
        for (; row < rows && places.Count < count; row++)
        {
            int capacity = row < longRows ? LotsInShortRow + 1 : LotsInShortRow;
            float reach = m_aryXGapByOneRowLotNum[capacity];
            float y = ((rows - 1) / 2f - row) * BoardLayout.LotPitch.Y;
            rowStart = places.Count;
            for (int i = 0; i < capacity && places.Count < count; i++)
                places.Add(new Vector2(reach * (2f * i / (capacity - 1) - 1), y));
        }

        if (row == rows && places.Count - rowStart == 1)
            places[^1] = places[^1] with { X = 0 };
        return places;
    }
}
