namespace OrbitHaulers.Playtest.Headless;

/// <summary>Moves on the merge board, made through the pointer. Each waits until the vehicles have settled.</summary>
public sealed partial class HeadlessGame
{
    private const double SettleSeconds = 0.5;

    public Main Board => Runtime.Scenes.Current.Get<Main>();

    /// <summary>The levels of the vehicles and boxes on the board, in the order of their lots.</summary>
    public List<int> VehicleLevels => [.. Board.GetLots().Select(lot => lot.GetPlane()?.GetLevel()).OfType<int>()];

    public Vector2 Lot(int id) => Camera.WorldToScreen(Board.GetLots()[id].GetBoundCenter());

    public Plane Vehicle(int lot) => Board.GetLots()[lot].GetPlane() ?? throw new PlaytestException($"Lot {lot} is empty.");

    /// <summary>Drops the vehicle of one lot on another: a merge, or else a swap or a move.</summary>
    public void Merge(int from, int onto) => Carry(from, Lot(onto));

    public void SendToTrack(int lot) => Carry(lot, Camera.WorldToScreen(BoardLayout.StartBelt));

    public void Recycle(int lot) => Carry(lot, Camera.WorldToScreen(BoardLayout.RecycleBox));

    /// <summary>Taps the hidden switch of the developer buttons twice, quickly.</summary>
    public void DoubleTapDeveloperSwitch()
    {
        var point = Camera.WorldToScreen(BoardLayout.DeveloperSwitch.Center);
        Tap(point);
        Tap(point);
    }

    /// <summary>Opens the lot's box, or calls its vehicle back from the track.</summary>
    public void TapLot(int lot)
    {
        Tap(Lot(lot));
        Run(SettleSeconds);
    }

    private void Carry(int lot, Vector2 to)
    {
        Drag(Lot(lot), to);
        Run(SettleSeconds);
    }
}
