using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.UI.Theme;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Heroes.Fragments;

/// <summary>A row with a counter for each colour of fragment, which follow the roster.</summary>
public sealed class UIFragmentCounterGroup : Widget
{
    private const float CounterWidth = 220, RowHeight = 84;

    public readonly UIFragmentCounter[] m_aryCounters =
        [.. Enum.GetValues<HeroColor>().Select(color => new UIFragmentCounter(color, CounterWidth))];

    /// <summary>Large enough to cover the screen from wherever the row is.</summary>
    private readonly Box _imgBlackMask = new Box(Palette.Shade).Sized(2 * Screen.Width, 2 * Screen.Height).Blocking().Continued()
        .Inactive();

    private readonly Widget _content;
    private bool m_bAutoUpdateValue = true;

    public UIFragmentCounterGroup()
    {
        var row = new Row(Space.Small) { m_aryCounters };
        Size = new Vector2(row.Width, RowHeight);
        Add(_content = new Widget { _imgBlackMask, row });
    }

    private static HumanResourceInfo Roster => Models.GetInstance().GetUserInfo().GetHR();

    public void UpdateFragmentNum()
    {
        foreach (var counter in m_aryCounters)
            counter.SetNum(Roster.GetFragmentCount(counter.Color));
    }

    public void SetIfAutoUpdateValue(bool bAuto) => m_bAutoUpdateValue = bAuto;

    public void SetBlackMaskVisible(bool bVisible) => _imgBlackMask.Active = bVisible;

    /// <summary>Draws the counters where they are, but on a higher layer and with all that is beneath it dimmed.</summary>
    public void LiftTo(SceneObject layer)
    {
        _content.SetParent(layer, keepWorldPosition: true);
        SetBlackMaskVisible(true);
    }

    public void PutBack()
    {
        SetBlackMaskVisible(false);
        UIManager.SetParent(_content, this);
        _content.Position = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        Roster.FragmentUpdateEvent += Hr_Info_FragmentUpdateEvent;
        UpdateFragmentNum();
    }

    private void Hr_Info_FragmentUpdateEvent(object? sender, EventArgs e)
    {
        if (m_bAutoUpdateValue)
            UpdateFragmentNum();
    }
}
