using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.Progress.Adventures;

/// <summary>One reward on an adventure's card: an item with its amount, or a surprise.</summary>
public sealed class UIAdventureRewardCounter() : RewardTile(Tone.Yellow, null, side: Side)
{
    private const float Side = 124;

    /// <param name="bVice">The reward stays a secret until it is collected.</param>
    public void Init(int nItemId, int nNum, bool bVice)
    {
        Active = true;
        Well.Tone = bVice ? Tone.Navy : Tone.Yellow;
        Amount.Text = $"{nNum}";
        Amount.Active = !bVice;
        if (bVice)
            Icon.Show("Adventure/surprise");
        else
            Icon.Sprite = ResourceManager.GetInstance().GetItemIconSpriteById(nItemId);
    }
}
