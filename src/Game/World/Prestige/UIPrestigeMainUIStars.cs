/*
 * Draws the whole arch as one picture per count, from 0 to 3 shining stars. Any other count is
 * logged and leaves the previous picture in place.
 */
namespace OrbitHaulers.Game.World.Prestige;

/// <summary>An arch of stars, of which a given number shine.</summary>
public sealed class UIPrestigeMainUIStars : Image
{
    private static readonly string[] m_aryStarsOfLevels =
        ["Prestige/stars_0", "Prestige/stars_1", "Prestige/stars_2", "Prestige/stars_3"];

    public UIPrestigeMainUIStars() => Size = new Vector2(260, 116);

    public void SetLevel(int nLevel)
    {
        // Allowing a higher maximum of prestiges needs another picture in the array.
        if (nLevel < 0 || nLevel >= m_aryStarsOfLevels.Length)
            Log.Error("error: nLevel < 0 || nLevel >= m_aryStarsOfLevels.Length");
        else
            Show(m_aryStarsOfLevels[nLevel]);
    }
}
