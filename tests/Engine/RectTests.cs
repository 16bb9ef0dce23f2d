/*
 * Maps x to y + 10 and y to 2x, so a 4 x 3 rectangle becomes 3 wide and 8 high.
 */
namespace OrbitHaulers.Engine.Tests;

public class RectTests
{
    [Fact]
    public void A_turned_and_mirrored_rectangle_keeps_a_positive_size()
    {
        var quarterTurn = new Matrix3x2(0, 2, 1, 0, 10, 0);
        Assert.Equal(new Rect(10, 0, 3, 8), new Rect(0, 0, 4, 3).Transformed(quarterTurn));
    }
}
