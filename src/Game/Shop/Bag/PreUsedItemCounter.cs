using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Cards;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Shop.Bag;

/// <summary>A running boost in the bag, with the time that it has left or the mark of one that never ends.</summary>
public sealed partial class PreUsedItemCounter : PreItemCounterBase
{
    public const string ForeverMark = "∞";

    private const int BIG_TIME_VALUE = 172_800_000;

    private ItemCfg _itemCfg = null!;

    private double SecondsLeft =>
        Math.Max(0, ZandrelMath.SecondsLeft(_itemInfo!.GetStartTime(), _itemInfo.GetEndTime(), Main.GetSystemTime()));

    public void SetItemCfg(ItemCfg cfg)
    {
        _itemCfg = cfg;
        _txtDesc.Text = cfg.desc;
    }

    public void SetTxtName(string name) => _txtName.Text = name;

    public UIProgressBar GetProgressBar() => _progressBar;

    public void UpdateTxtDuration()
    {
        bool isForever = SecondsLeft > BIG_TIME_VALUE;
        _txtForever.Active = isForever;
        _containerStatus.Active = !isForever;
        _txtDuration.Text = isForever ? "" : ZandrelMath.FormatTime((int)SecondsLeft, bShowSec: true);
        UpdateProgressBar();
    }

    /// <summary>A boost that has been extended keeps a full bar until one unit's time is left.</summary>
    public void UpdateProgressBar() => _progressBar.SetPercent((float)(SecondsLeft / _itemCfg.effectTime));
}
