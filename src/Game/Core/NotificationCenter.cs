namespace OrbitHaulers.Game.Core;

/// <summary>Lets any feature show a message or ask a question without knowing the window that does it.</summary>
public sealed class NotificationCenter : SceneObject
{
    public delegate void delegateOnMsgBox(string szContent, eCallBackEventType eType, float fTime);

    public delegate void delegateOnDebugInfo(string szContent);

    public event delegateOnMsgBox? eventOnMsgBox;

    public event delegateOnDebugInfo? eventOnDebugInfo;

    /// <summary>What confirming a question does; <see cref="none"/> is a passing message without buttons.</summary>
    public enum eCallBackEventType
    {
        none,
        begin_energy_unlocking,
        refresh_adventrue,
        use_cash_buy_talent_point,
    }

    public static NotificationCenter GetInstance() => Scene.Current.Get<NotificationCenter>();

    /// <param name="fTime">Seconds on screen.</param>
    public void ShowMsgBox(string szContent, eCallBackEventType eType = eCallBackEventType.none, float fTime = 1)
    {
        eventOnMsgBox?.Invoke(szContent, eType, fTime);
        CoreHooks.Get().MessageShown();
    }

    public void ShowDebugInfo(string szContent) => eventOnDebugInfo?.Invoke(szContent);

    protected override void OnCreate() => Scene.Current.Register(this);
}
