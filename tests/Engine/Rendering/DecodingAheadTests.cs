namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class DecodingAheadTests
{
    private const int Full = SamplePictures.Side * SamplePictures.Side * 4;
    private const int Half = Full / 4;

    /// <summary>
    /// A picture decoded on another thread is taken in at the next look-up and then found there, unless it would leave less
    /// than a quarter of the budget free: then it is dropped, and decoded when it is drawn.
    /// </summary>
    [Theory]
    [InlineData(1 << 20, Full + Half)]
    [InlineData(Full + Half, Full)]
    public async Task A_picture_decoded_ahead_is_kept_only_where_it_leaves_room(long budget, long takenIn)
    {
        using var pictures = new SamplePictures(budget);
        pictures["green"].Decode(halfSize: false);
        await Task.Run(() => pictures.Library.Pixels.DecodeAhead("flag.half.png"), TestContext.Current.CancellationToken);
        Assert.Equal(Full, pictures.Library.DecodedBytes);

        pictures["green"].Decode(halfSize: false);
        Assert.Equal(takenIn, pictures.Library.DecodedBytes);
        pictures["flag"].Decode(halfSize: true);
        Assert.Equal(Full + Half, pictures.Library.DecodedBytes);
    }
}
