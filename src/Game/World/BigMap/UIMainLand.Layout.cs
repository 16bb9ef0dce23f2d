using OrbitHaulers.Game.Conditions.Features;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.World.BigMap;

public sealed partial class UIMainLand
{
    private const float GlobeSide = 600;
    private const float TapAreaSide = 880;
    private const float TapAreaRise = 100;
    private const float DotPitch = 30;
    private const float TrailBend = 44;

    /// <summary>The trail joins the islands' ground, which lies below the middle of their pictures.</summary>
    private const float TrailDrop = 40;

    private static readonly Color LockedTint = Palette.LockedPlanet;

    /// <summary>How many tracks a planet's page shows.</summary>
    public static int Islands => Places.Length;

    /// <summary>The islands in track order, from the middle of the page.</summary>
    private static readonly Vector2[] Places = [new(-310, -220), new(310, -220), new(0, 100), new(-300, 450), new(300, 450)];

    private Image _imgMain = null!;
    private Widget _containerUITracks = null!;
    private Button _btnClickMe = null!;
    private PriceButton _btnUnlockPrice = null!;

    private static IEnumerable<Image> Trail(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var bend = Vector2.Normalize(new Vector2(way.Y, -way.X)) * TrailBend * MathF.Sign(-from.Y);
        int dots = (int)(way.Length() / DotPitch);
        for (int i = 1; i < dots; i++)
        {
            float t = (float)i / dots;
            var point = from + way * t + bend * MathF.Sin(MathF.PI * t);
            yield return new Image("BigMap/trail_dot").Anchored(Anchor.Center, point.X, point.Y - TrailDrop);
        }
    }

    private void BuildLayout()
    {
        Size = new Vector2(Screen.Width, Screen.Height);
        Add(_imgMain = new Image($"BigMap/page_{m_nPlanetId}").Fill());
        Add(_containerUITracks = BuildIslands().Fill());
        Add(_btnClickMe = new Button(onClick: OnClickMe)
        {
            new Column(Space.Medium)
            {
                new Image($"Planet/planet_{m_nPlanetId}")
                {
                    new Image("BigMap/big_lock").Sized(182, 210).Anchored(Anchor.Center),
                }.Sized(GlobeSide).Tinted(LockedTint),
                new Label(TextStyles.Title, Configures.GetInfo(BigMapTexts.Unlock)).AtMost(600),
                (_btnUnlockPrice = new PriceButton(ButtonStyle.Coin, OnClickMe).Guided("btnUnlockPlanet")),
            }.Anchored(Anchor.Center),
        }.Sized(TapAreaSide).Anchored(Anchor.Center, y: TapAreaRise));
    }

    private Widget BuildIslands()
    {
        var islands = new Widget();
        for (int i = 1; i < m_dicUITrack.Count; i++)
            islands.Add(Trail(Places[i - 1], Places[i]));

        // The first track lies nearest, so it is drawn last. A loop and not a query, whose code over the places' vectors
        // the runtime would compile only at its first call, on the frame that opens the map.
        for (int i = Math.Min(m_dicUITrack.Count, Places.Length) - 1; i >= 0; i--)
            islands.Add(m_dicUITrack.GetAt(i).Value.Anchored(Anchor.Center, Places[i].X, Places[i].Y));
        return islands;
    }
}
