using OrbitHaulers.Game.UI.Theme;

namespace OrbitHaulers.Game.UI.Kit;

/// <summary>
/// The frame of a great moment: a ribbon with the title, a showpiece on a podium before rays, and confetti. What is added to it
/// goes into the column below the podium.
/// </summary>
public class Celebration : Panel
{
    /// <summary>The side of the burst of light behind a great moment that hides the screen.</summary>
    public const float BurstSide = 1950;

    /// <summary>The night sky of a great moment, as it goes on beside the screen.</summary>
    public const string SkyBeside = "Kit/backdrop_celebration_surround";

    private const float RibbonDepth = 200;
    private const float LightDepth = 680;
    private const float PodiumDepth = 900;
    private const float BodyDepth = 1030;
    private const float BurstDepth = 700;

    /// <param name="hidesScreen">True for a backdrop of its own, false for a shade over the game.</param>
    public Celebration(out Label title, bool hidesScreen = false)
    {
        var ribbon = new Ribbon().Anchored(Anchor.Top, y: -RibbonDepth);
        title = ribbon.Title;

        base.Add(new Shade());
        if (hidesScreen)
            base.Add(Backdrop());
        base.Add(new Widget
        {
            (hidesScreen ? new Image("Kit/glow").Sized(640) : new Rays(760)),
            new Sparkle(110).Anchored(Anchor.Center, -330, 70),
            new Sparkle(84).Anchored(Anchor.Center, 310, 150),
            new Sparkle(60).Anchored(Anchor.Center, 370, -60),
        }.Anchored(Anchor.Top, y: -LightDepth));
        base.Add(new Confetti());
        base.Add(Podium = new Image("Kit/podium").Anchored(Anchor.Top, y: -PodiumDepth));
        base.Add(Stage = new Widget().Sized(640, 480).Pivoted(Anchor.Bottom).Anchored(Anchor.Top, y: -PodiumDepth));
        base.Add(ribbon);
        base.Add(Body = new Column(Space.Large).Docked(Anchor.Top, y: BodyDepth));
    }

    public Celebration(string title, bool hidesScreen = false) : this(out var label, hidesScreen) => label.Text = title;

    /// <summary>The night sky of a great moment, and the burst of light over it, which goes on across the whole window.</summary>
    public static Panel Backdrop() => new()
    {
        new Image("Kit/backdrop_celebration").Fill().Continued(SkyBeside),
        new Image("Kit/celebration_rays").Sized(BurstSide).Anchored(Anchor.Top, y: -BurstDepth).AcrossWindow(),
    };

    public Image Podium { get; }

    /// <summary>The room for the showpiece; what is docked at its bottom stands on the podium.</summary>
    public Widget Stage { get; }

    public Column Body { get; }

    public new void Add(SceneObject child) => Body.Add(child);
}
