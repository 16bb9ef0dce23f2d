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

    private static IEnumerable<Vector2> Places(int count)
    {
        int rows = count < MIN_ROW_NUM * LotsInShortRow ? MAX_ROW_NUM : Math.Min((count + 1) / LotsInShortRow, MAX_ROW_NUM);
        int longRows = count - MAX_ROW_NUM * LotsInShortRow;
        for (int row = 0, left = count; left > 0; row++)
        {
            int inRow = Math.Min(left, row < longRows ? LotsInShortRow + 1 : LotsInShortRow);
            float reach = m_aryXGapByOneRowLotNum[inRow];
            float y = ((rows - 1) / 2f - row) * BoardLayout.LotPitch.Y;
            for (int i = 0; i < inRow; i++, left--)
                yield return new Vector2(float.Lerp(-reach, reach, i / Math.Max(1f, inRow - 1)), y);
        }
    }
}
