using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.UI.SceneArt;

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
    /// <param name="dragSeconds">How long the drag takes; a player's hand is slower than the shortest.</param>
    public void Merge(int from, int onto, double dragSeconds = 0) => Carry(from, Lot(onto), dragSeconds);

    public void SendToTrack(int lot, double dragSeconds = 0) =>
        Carry(lot, Camera.WorldToScreen(BoardLayout.StartBelt), dragSeconds);

    public void Recycle(int lot, double dragSeconds = 0) => Carry(lot, Camera.WorldToScreen(BoardLayout.RecycleBox), dragSeconds);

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

    private void Carry(int lot, Vector2 to, double dragSeconds)
    {
        Drag(Lot(lot), to, dragSeconds);
        Run(SettleSeconds);
    }
}
