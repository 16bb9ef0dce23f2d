/*
 * Tells two typefaces apart; an unset value is Bold, being zero.
 */
namespace OrbitHaulers.Engine.Rendering;

public enum Typeface
{
    Bold,
    ExtraBold,
}
