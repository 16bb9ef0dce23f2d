namespace OrbitHaulers.Engine.Storage;

public enum JsonKind
{
    Null,
    Bool,

    /// <summary>A number without fraction or exponent that fits in 64 bits.</summary>
    Integer,

    /// <summary>Any other number.</summary>
    Real,
    String,
    Array,
    Object,
}
