/*
 * Shows one of two sprites for a state that a click, the IsOn setter or SetSilently can change.
 * Each of these ends in Set, which ignores a state already held and otherwise switches the group's
 * others off first.
 */
namespace OrbitHaulers.Engine.Widgets;

/// <summary>A switch with a picture for each state. In a group, switching one on switches the others off.</summary>
public class Toggle : Pressable
{
    private readonly string _offSpriteName;
    private readonly string _onSpriteName;
    private bool _isOn;

    public Toggle(string offSpriteName, string onSpriteName) : base(offSpriteName) =>
        (_offSpriteName, _onSpriteName) = (offSpriteName, onSpriteName);

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>Shows a state without telling the listeners.</summary>
    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    protected internal override void Click() => IsOn = Group is not null || !IsOn;

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        if (isOn && Group is not null)
        {
            // The list holds this toggle too, but its state is still off here, so its own call
            // returns at once; setting _isOn before the loop would leave it off.
            foreach (var member in Group.Members)
                member.Set(false, notify);
        }

        _isOn = isOn;
        Show(isOn ? _onSpriteName : _offSpriteName);
        OnStateChanged();
        if (notify)
            Changed?.Invoke(isOn);
    }
}
