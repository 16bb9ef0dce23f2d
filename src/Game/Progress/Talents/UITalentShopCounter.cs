/*
 * Fills a talent card and passes its buy tap on. SetData stores the node, then ShowEffect writes
 * what the level brings and ShowPrice what it costs. The card changes no talent itself: TryUpgrade
 * in TalentShopManager does the buying, and after an upgrade the visible shop window is told to
 * refresh with the effect.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.MakerSdk;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Progress.Talents;

/// <summary>The card of one talent: what it does now, and what its next level does and costs.</summary>
public sealed partial class UITalentShopCounter : ListRow
{
    private const int NextLevelText = 10031;
    private const int BuyText = 10077;

    private TalentNodeInfo m_data;

    public TalentNodeInfo GetNodeInfo() => m_data;

    public Button GetBuyButton() => _btnBuy;

    /// <summary>Whether the player's cash pays for the next level; a talent sold in the store never counts.</summary>
    public bool CanAfford() => _btnBuy.ActiveInHierarchy && m_data.GetConfigure() is { payId: <= 0 }
        && m_data.GetNextCost() is { } cost
        && (cost.id != ID_DEFINE.CASH || cost.num <= AccountSystem.GetInstance().GetGreenCash());

    public void SetData(TalentNodeInfo node, bool bPlayEffect)
    {
        // Stored first because ShowEffect and ShowPrice read the node from the field. A node
        // without a row leaves the earlier texts in place.
        m_data = node;
        if (node.GetConfigure() is not { } row)
            return;

        bool isMax = node.IsMaxLevel();
        _imgIcon.Sprite = ResourceManager.GetInstance().LoadTalentShopIcon(row.id);
        _txtLevel.Text = CommonTexts.LevelLabel(node.GetLevel());
        // The cast keeps the division from being done in whole numbers, where 3 of 4 would give 0
        // instead of 0.75.
        _pbLevelPercent.SetPercent((float)node.GetLevel() / row.maxLv);
        _pbLevelPercent.SetTextContent($"{node.GetLevel()}/{row.maxLv}");
        _btnBuy.Active = !isMax;
        _grpMax.Active = isMax;
        ShowEffect(row, isMax);
        if (!isMax)
            ShowPrice(row);
        if (bPlayEffect)
            PlayUpgradeEffect();
    }

    public void OnClickButton_Buy() => TalentShopManager.GetInstance().TryUpgrade(m_data);

    public void PlayUpgradeEffect()
    {
        _basescaleUpgradeEffect.BeginScale();
        _skeleUpgradeEffect.Play(BurstClip);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.upgrade_talent);
    }

    private void ShowEffect(TalentShopCfg row, bool isMax)
    {
        int level = m_data.GetLevel();
        // The values start at index 0 for level 1, so the current level is the index of the next
        // one: at level 2, index 2 holds the value for level 3. At the maximum there is no next,
        // so the last value is shown.
        _txtDesc.Text = Configures.Fill(row.desc, row.prop.ElementAtOrDefault(isMax ? row.maxLv - 1 : level));
        _txtNextTitle.Text = isMax ? $"({Configures.GetInfo(CommonTexts.MaxLevel)})" : Configures.GetInfo(NextLevelText);
        // A talent with a single level has no next level worth a title.
        _txtNextTitle.Active = row.maxLv > 1;
        // Needs a level above 0, since before the first purchase there is no current effect to
        // describe.
        _txtValue.Active = row.currentDesc.Length > 0 && level > 0;
        if (_txtValue.Active)
            _txtValue.Text = Configures.Fill(row.currentDesc, TalentShopManager.GetInstance().GetValue(row.id));
    }

    private void ShowPrice(TalentShopCfg row)
    {
        bool inStore = row.payId > 0;
        _btnBuy.Style = inStore ? ButtonStyle.Featured : ButtonStyle.Cash;
        _txtUpgrade.Text = Configures.GetInfo(inStore ? BuyText : CommonTexts.Upgrade);
        _txtPrice.Active = inStore;
        _grpCost.Active = !inStore;
        // A cost from the node fills the cash label. Without one the price text comes from the
        // store point, and stays as it was if that point is missing.
        if (m_data.GetNextCost() is { } cost)
            _grpCost.Text = $"{cost.num:G15}";
        else if (Configures.iap.GetPoint(row.payId) is { } point)
            _txtPrice.Text = point.PriceText;
    }
}
