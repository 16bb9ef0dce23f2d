namespace OrbitHaulers.Engine.Tests.Rendering;

public sealed class DecodingAheadTests
{
    private const int Full = SamplePictures.Side * SamplePictures.Side * 4;
    private const int Half = Full / 4;

    /// <summary>
    /// A small picture decoded on another thread is decoded in both sizes, whatever the screen, since a window may draw
    /// either; each is taken in at the next look-up and then found there, unless it would leave less than a quarter of the
    /// budget free: then it is dropped, and decoded when it is drawn.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1 << 20, Full + Half + Full)]
    [InlineData(1f, 1 << 20, Full + Half + Full)]
    [InlineData(0.5f, 100_000, Full + Half)]
    [InlineData(0.5f, Full + Half, Full)]
    public async Task A_small_picture_decoded_ahead_is_kept_in_both_sizes_where_they_leave_room(
        float screenScale, long budget, long takenIn)
    {
        using var pictures = new SamplePictures(budget);
        pictures["green"].Decode(halfSize: false, screenScale);
        await Task.Run(() => pictures["flag"].DecodeAhead(), TestContext.Current.CancellationToken);
        Assert.Equal(Full, pictures.Library.DecodedBytes);

        pictures["green"].Decode(halfSize: false);
        Assert.Equal(takenIn, pictures.Library.DecodedBytes);
        pictures["flag"].Decode(halfSize: true);
        Assert.Equal(Math.Max(takenIn, Full + Half), pictures.Library.DecodedBytes);
    }

    /// <summary>
    /// A large picture is decoded ahead in one size only: the one that the screen wants where a window draws it as large as
    /// given. Drawn past its own size, it wants the full size on a screen that wants the half size of a backdrop.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, true)]
    [InlineData(0.5f, 1.5f, false)]
    [InlineData(1f, 1f, false)]
    [InlineData(0.3f, 1.5f, true)]
    public async Task A_large_picture_decoded_ahead_is_in_the_size_drawn(float screenScale, float drawnScale, bool halfSize)
    {
        const int LargeFull = SamplePictures.LargeSide * SamplePictures.LargeSide * 4;
        using var pictures = new SamplePictures(64 << 20, withLarge: true);
        pictures["green"].Decode(halfSize: false, screenScale);
        await Task.Run(() => pictures["sky"].DecodeAhead(drawnScale), TestContext.Current.CancellationToken);

        pictures["sky"].Decode(halfSize);
        Assert.Equal(Full + (halfSize ? LargeFull / 4 : LargeFull), pictures.Library.DecodedBytes);
    }
}
