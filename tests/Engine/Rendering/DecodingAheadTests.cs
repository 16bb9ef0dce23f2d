namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class DecodingAheadTests
{
    private const int Full = SamplePictures.Side * SamplePictures.Side * 4;
    private const int Half = Full / 4;

    /// <summary>
    /// A picture decoded on another thread is decoded in the size that the screen of the last drawing wants at the picture's
    /// own size, taken in at the next look-up and then found there, unless it would leave less than a quarter of the budget
    /// free: then it is dropped, and decoded when it is drawn.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1 << 20, Full + Half)]
    [InlineData(0.75f, 1 << 20, Full + Full)]
    [InlineData(0.5f, Full + Half, Full)]
    public async Task A_picture_decoded_ahead_is_in_the_screens_size_and_kept_only_where_it_leaves_room(
        float screenScale, long budget, long takenIn)
    {
        using var pictures = new SamplePictures(budget);
        pictures["green"].Decode(halfSize: false, screenScale);
        await Task.Run(pictures["flag"].DecodeAhead, TestContext.Current.CancellationToken);
        Assert.Equal(Full, pictures.Library.DecodedBytes);

        pictures["green"].Decode(halfSize: false);
        Assert.Equal(takenIn, pictures.Library.DecodedBytes);
        pictures["flag"].Decode(halfSize: screenScale <= 0.5f);
        Assert.Equal(Full + (screenScale <= 0.5f ? Half : Full), pictures.Library.DecodedBytes);
    }
}
