/*
 * Draws a row of numbered hours with tick marks between them. Extend adds the missing hours and
 * spreads them all over the width, and LightUpTo then colours those already reached; before the
 * first Extend there is nothing to colour.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.Offline;

/// <summary>The hours under the offline bar. Those that the bar has reached are lit.</summary>
public sealed class HourRuler : Widget
{
    private const int HourText = 32452;
    private const float MarkHeight = 14;

    /// <summary>
    /// The index is the hour, starting with 0, so the list holds one entry more than the hours it
    /// spans.
    /// </summary>
    private readonly List<(Label Text, Image Mark)> m_lstNumTxt = [];

    private int Hours => m_lstNumTxt.Count - 1;

    /// <summary>The limit only ever grows, so ticks are added and never removed.</summary>
    public void Extend(int hours)
    {
        // At least one hour is kept, so the division below never has a zero divisor.
        while (Hours < Math.Max(hours, 1))
            AddTick();

        float pitch = Width / Hours;
        foreach (var (hour, (text, mark)) in m_lstNumTxt.Index())
        {
            text.AtMost(pitch - 4).Anchored(Anchor.Left, hour * pitch, -MarkHeight / 2);
            mark.Anchored(Anchor.TopLeft, hour * pitch, -MarkHeight / 2);
            mark.Active = hour > 0 && hour < Hours;
        }
    }

    public void LightUpTo(double hours)
    {
        // With 2.5 hours, the marks 0, 1 and 2 are lit.
        foreach (var (hour, (text, mark)) in m_lstNumTxt.Index())
            text.Color = mark.Color = hours >= hour ? Palette.Reward : Palette.OnNight;
    }

    private void AddTick()
    {
        var text = new Label(TextStyles.Pill, Configures.GetInfo(HourText, m_lstNumTxt.Count));
        var mark = new Image(OfflineArt.Folder + "hour_mark").Sized(6, MarkHeight);
        m_lstNumTxt.Add((text, mark));
        Add(text);
        Add(mark);
    }
}
