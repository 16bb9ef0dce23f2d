using OrbitHaulers.Engine.Input;

namespace OrbitHaulers.Engine.Widgets;

/// <summary>A horizontal groove whose knob follows the pointer while it is pressed.</summary>
public class Slider : Pressable
{
    private readonly Widget _knob;

    public Slider(string grooveSpriteName, Widget knob) : base(grooveSpriteName) => Add(_knob = knob.Anchored(Anchor.Left));

    public event Action<float>? Changed;

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            _knob.Anchored(Anchor.Left with { X = value });
            Changed?.Invoke(value);
        }
    }

    protected internal override void Click() => FollowPointer();

    protected override void Update()
    {
        if (IsPressed)
            FollowPointer();
    }

    private void FollowPointer() => Value = (ScreenToLocal(Pointer.Position).X - Rect.Left) / Width;
}
