/*
 * Helpers that the manager and the windows share: preparing a new window's buttons and parent,
 * fading pictures and texts, and reading the pointer. CreateUI passes each window it makes through
 * AddZandrelButtonScript, and through SetParent when it goes into the container. The click spark
 * is the one piece of state here, built on first use and then kept.
 */
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UIManager
{
    private const float DimmedTextAlpha = 0.8f;
    private const int SparkFrames = 8;

    private CFrameAnimationEffect? _goEffectClick;

    public static void AddZandrelButtonScript(SceneObject go)
    {
        foreach (var button in go.FindAll<Button>(includeInactive: true))
        {
            // The check keeps it to one script a button, so running this again over the same tree
            // adds nothing.
            if (button.Get<UIZandrelButton>() is null)
                button.Add(new UIZandrelButton());
        }
    }

    /// <summary>Keeps the child's local position, and resets its scale.</summary>
    public static void SetParent(SceneObject the_child, SceneObject the_parent)
    {
        the_parent.Add(the_child);
        the_child.Scale = Vector2.One;
    }

    public static void SetImageColorAlpha(Image image, float a) => image.Color = image.Color.WithAlpha(a);

    public static void SetTextColorAlpha(Label text, float outlineAlpha, float shadowAlpha)
    {
        // The text itself has just two levels: outline and shadow at 0.3, as an unavailable ad
        // button has them, put the text at 0.8.
        text.Color = text.Color.WithAlpha(outlineAlpha < 1 ? DimmedTextAlpha : 1);
        text.OutlineAlpha = outlineAlpha;
        text.ShadowAlpha = shadowAlpha;
    }

    public static void SetImagePreferSize(Image img) => img.FitContent();

    public static bool IsPointerOverUI() => Pointer.IsOverWidget;

    public static bool IsTouched() => Pointer.WentDown;

    /// <summary>
    /// The window homepage_main_low must exist by now, since FindUI creates nothing.
    /// </summary>
    public static void SetUiVisible(bool bVisible) =>
        Get<UIRoot>().Active = GetInstance().FindUI(eUIId.homepage_main_low)!.Active = bVisible;

    /// <summary>Whether the screen has a notch to keep clear of. The virtual screen never has.</summary>
    public static bool CheckIPhoneX() => false;

    /// <summary>Plays a spark at the pointer.</summary>
    public void ShowClickEffect()
    {
        _goEffectClick ??= BuildClickEffect();
        // The one spark is moved to each new click, leaving the place of the last.
        _goEffectClick.Owner.ScreenPosition = Pointer.Position;
        _goEffectClick.LoadByFilePathAndPlay("Effect/spark_", SparkFrames, bLoop: false);
    }

    private static CFrameAnimationEffect BuildClickEffect()
    {
        var spark = new Image().Named("ClickSpark");
        Get<UIRoot>().Add(spark);
        var effect = new CFrameAnimationEffect { _imgMain = spark };
        spark.Add(effect);
        return effect;
    }
}
