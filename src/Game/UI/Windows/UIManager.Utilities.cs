namespace OrbitHaulers.Game.UI.Windows;

public sealed partial class UIManager
{
    private const float DimmedTextAlpha = 0.8f;

    public static void AddZandrelButtonScript(SceneObject go)
    {
        foreach (var button in go.FindAll<Button>(includeInactive: true))
        {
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
        text.Color = text.Color.WithAlpha(outlineAlpha < 1 ? DimmedTextAlpha : 1);
        text.OutlineAlpha = outlineAlpha;
        text.ShadowAlpha = shadowAlpha;
    }

    public static void SetImagePreferSize(Image img) => img.FitContent();

    public static bool IsPointerOverUI() => Pointer.IsOverWidget;

    public static bool IsTouched() => Pointer.WentDown;

    public static void SetUiVisible(bool bVisible) => Get<UIRoot>().Active = Get<UIRoot_Low>().Active = bVisible;
}
