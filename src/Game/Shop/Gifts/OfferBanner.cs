/*
 * Draws an offer's picture at a fixed shape with two sparkles over it, and names the picture for
 * pages that swap it later.
 */
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Shop.Gifts;

/// <summary>The twinkling picture of a gift or an offer.</summary>
public sealed class OfferBanner : Image
{
    private const float HeightToWidth = 440f / 960;

    public OfferBanner(float width, int? offerId = null) : base(offerId is { } id ? PictureOf(id) : null)
    {
        // A width of 960 gives a height of 440.
        Size = new Vector2(width, width * HeightToWidth);
        Add(new Sparkle(56).At(Size * new Vector2(-0.2f, 0.32f)));
        Add(new Sparkle(72).At(Size * new Vector2(0.22f, 0.28f)));
    }

    public static string PictureOf(int offerId) => $"Shop/shop_content_{offerId}";
}
