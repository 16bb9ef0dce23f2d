using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>One place of the vehicle shop's list. It holds a row only while it is in view.</summary>
public sealed class UITanGeCheContainer : Widget
{
    public UITanGeCheContainer() => Size = new Vector2(ListRow.StandardWidth, UITanGeCheCounter.RowHeight);

    public UITanGeCheCounter? _counter { get; private set; }

    public void SetCounter(UITanGeCheCounter? counter)
    {
        _counter?._container = null;
        _counter = counter;
        if (counter is null)
            return;

        UIManager.SetParent(counter, this);
        counter._container = this;
    }
}
